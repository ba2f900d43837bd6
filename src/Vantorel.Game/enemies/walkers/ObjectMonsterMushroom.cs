/*
 * Walks by the inherited PhysicsStep and chooses between two endings in Dead. A living mushroom
 * that is stomped plays "hit", then Swell, then Expolde on the burst event; an outright kill
 * flattens at once, and a stomped statue after "hit". Both endings finish in PayOut.
 */
using Vantorel.Game.Enemies.Parts;

namespace Vantorel.Game.Enemies.Walkers;

/// <summary>A walking mushroom. Stomped to death it swells and blows up; killed outright, or as a statue, it only flattens.</summary>
public sealed class ObjectMonsterMushroom : GroundWalker
{
    const string ANIM_DEAD_FLATTENED = "dead2";
    const string ANIM_WALK = "walk";
    const string EVENT_BURST = "burst";

    [Authored]
    MonsterBomb m_bomb = null!;

    [Authored]
    SoundClip? m_audioSwell;

    [Authored]
    SoundClip? m_audioExplode;

    bool m_hitting;

    /// <summary>
    /// While m_hitting is set, PhysicsStep returns before it turns the mushroom or writes its
    /// speed.
    /// </summary>
    protected override bool IsWalking => !m_hitting && base.IsWalking;

    protected override float ProbeMargin => 0.5f;

    protected override float GoldLift => 1;

    protected override string[] ClipsPlayed => [.. base.ClipsPlayed, ANIM_WALK, ANIM_DEAD_FLATTENED];

    public override void Check(ContentCheck check)
    {
        base.Check(check);
        // Expolde, and with it PayOut, is reached only through this event, so a clip without it
        // would leave the death unfinished.
        RigRule.Events(check, spine.Skeleton, $"{ANIM_DEAD}/{EVENT_BURST}");
    }

    protected override void Started()
    {
        base.Started();
        // Must follow base.Started, which sets a statue's speed to 0 and so keeps it from playing
        // the walk.
        if (m_moveSpeed > 0)
            spine.Play(ANIM_WALK, loop: true);
    }

    protected override void UpdateDirection(int value)
    {
        base.UpdateDirection(value);
        spine.FlipX = value < 0;
    }

    // It is flattened where it stands.
    protected override void KnockAway(Vector2 ball) { }

    protected override void DOSlowSpeed() => m_hitting = true;

    protected override void DoResumeSpeed() => m_hitting = false;

    protected override void Dead()
    {
        m_body.Entity.SetActive(false);
        FireDeadKeys();
        if (WasKilledOutright)
        {
            SoundManager.PlaySound(m_audioDead);
            Flatten();
        }
        else
        {
            spine.Play(ANIM_HIT).OnComplete(m_isGold ? Flatten : Swell);
        }
    }

    void Flatten() => spine.Play(ANIM_DEAD_FLATTENED).OnComplete(PayOut);

    void Swell()
    {
        m_soundDead.Play(m_audioSwell);
        spine.Play(ANIM_DEAD).OnEvent(EVENT_BURST, Expolde);
    }

    void Expolde()
    {
        SoundManager.PlaySound(m_audioExplode);
        m_bomb.Detonate(Entity.Parent);
        PayOut();
    }
}
