using Vantorel.Game.Services.Analytics;

namespace Vantorel.Game.Level.Mechanisms.Zones;

/// <summary>Reports to the analytics, once, that something has come this far.</summary>
public sealed class ObjectTrackingIngame : Component
{
    [Authored]
    string m_keyTracking = "";

    protected override void TriggerEntered(Collider other)
    {
        if (m_keyTracking != "")
            TrackingManager.IngameAction(m_keyTracking);
        IsEnabled = false;
        Entity.Destroy();
    }
}
