/*
 * Holds the release that captives share: a subclass calls Free, which sets IsFree at once, loops
 * the laugh and starts the hops, whose end calls Vanish.
 */
namespace Vantorel.Game.Level.Pickups.Rescues;

/// <summary>A ball in a skin of its own, held prisoner. Once freed it hops for joy and vanishes.</summary>
public abstract class Captive : Component
{
    protected const float NEAR_EARSHOT = 5;

    const float HOP_HEIGHT = 1;
    const float HOP_TIME = 0.5f;
    const int HOPS = 4;

    [Authored]
    int m_skin = 1;

    [Authored, Clips(PlayerAnim.LAUGH)]
    protected Rig m_ball = null!;

    [Authored]
    Template m_fxExplosion = null!;

    public int Skin => m_skin;

    protected bool IsFree { get; private set; }

    protected override void Started() => m_ball.SetSkin($"{m_skin}");

    protected void Free()
    {
        IsFree = true;
        m_ball.Play(PlayerAnim.LAUGH, loop: true);
        // Four hops of 0.5 seconds give 2 seconds of joy before Vanish.
        m_ball.Entity.TweenJump(m_ball.Position, HOP_HEIGHT, HOP_TIME).Looped(laps: HOPS).Then(Vanish);
    }

    protected virtual void Vanish()
    {
        // Placed under the parent so that it outlasts the entity destroyed next.
        m_fxExplosion.Instantiate(Entity.Parent, m_ball.Position);
        Entity.Destroy();
    }

    protected void PlayHere(SoundClip? clip, float earshot) =>
        SoundManager.PlaySound3D(clip, earshot, loop: false, Position);
}
