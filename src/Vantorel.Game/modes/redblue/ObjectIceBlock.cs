namespace Vantorel.Game.Modes.RedBlue;

/// <summary>
/// A block that the ice ball makes, over lava or round a fire monster. Fire that lands on it melts it, and frees what it
/// held.
/// </summary>
public sealed class ObjectIceBlock : Component
{
    const string DISAPPEAR = "disappear";

    [Authored]
    bool m_canDisappear = true;

    /// <summary>Seconds between the landing and the melting.</summary>
    [Authored]
    float m_disappearDelay = 0.5f;

    [Authored]
    Collider m_collider = null!;

    [Authored, Clips(DISAPPEAR)]
    Rig m_spine = null!;

    [Authored]
    SoundClip? m_audioMelt;

    bool m_disappear;

    /// <summary>It has begun to melt.</summary>
    public readonly Signal onDisappear = new();

    public void SetCanDisappear(bool canDisappear) => m_canDisappear = canDisappear;

    protected override void CollisionEntered(Collision hit)
    {
        if (m_disappear || !m_canDisappear || !hit.Other.HasTag(GameTag.PLAYER) || !MeltsIce(hit.Other))
            return;
        if (hit.Other.Position.Y <= Position.Y + m_collider.Bounds.Height / 2)
            return;
        m_disappear = true;
        Run(IDisappear());
    }

    static bool MeltsIce(Collider ball) =>
        MainModel.currentSkin == PlayerFire.SKIN || ball.Get<PlayerFire>() is not null;

    IEnumerator<Wait> IDisappear()
    {
        yield return Wait.Seconds(m_disappearDelay);
        onDisappear.Raise();
        m_collider.IsEnabled = false;
        SoundManager.PlaySound3D(m_audioMelt, 10, loop: false, Position);
        RigEntry melting = m_spine.Play(DISAPPEAR);
        yield return Wait.Until(() => melting.IsComplete);
        foreach (Entity held in Entity.Children.Where(child => child != m_spine.Entity).ToList())
            held.SetParent(Entity.Parent);
        Entity.Destroy();
    }
}
