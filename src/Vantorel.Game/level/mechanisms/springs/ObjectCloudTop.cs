/*
 * Passes on every contact unfiltered, over and over while it lasts; the cloud itself judges what
 * counts as standing.
 */
namespace Vantorel.Game.Level.Mechanisms.Springs;

/// <summary>Tells its cloud what stands on it.</summary>
public sealed class ObjectCloudTop : Component
{
    [Authored]
    public ObjectCloud cloud = null!;

    protected override void TriggerStayed(Collider other) => cloud.TriggerStay(other.Entity);

    protected override void TriggerExited(Collider other) => cloud.TriggerExit(other.Entity);
}
