using Vantorel.Game.Level;
using Vantorel.Game.Level.Mechanisms;

namespace Vantorel.Game.Enemies.Cannons;

/// <summary>A cannon that shoots once each time its key is raised.</summary>
public sealed class ObjectCanonTrigger : StraightCannon
{
    [Authored, HearsKey]
    string m_key = "";

    /// <summary>Only its shots can be seen or touched.</summary>
    [Authored]
    bool m_invisible;

    [Authored]
    Entity m_carriage = null!;

    public override void Build()
    {
        base.Build();
        m_gun.Hidden = m_invisible;
        m_carriage.SetActive(!m_invisible);
    }

    protected override void Created() => this.ListenForKey(m_key, OnTrigger);

    void OnTrigger(bool state)
    {
        if (state)
            PlayAttack().OnComplete(Rest);
    }
}
