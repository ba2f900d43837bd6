/*
 * Runs the crab's death as a chain: Dead stops its motion, turns off the parts that meet the ball
 * and starts two tweens of equal length, one moving the entity and one shrinking its spine.
 * Meanwhile Frame turns the spine for as long as m_spinning is set. The end of the shrink starts
 * IDelayEff, which stops the turning, shows the effect, reports the death and at last destroys the
 * entity. Check works on authored content instead, and rejects a cutscene key or trap that would
 * leave the crab waiting or falling without end.
 */
using Vantorel.Game.Level.Mechanisms.Cutscenes;
using Vantorel.Game.Level.Mechanisms.Lifts;

namespace Vantorel.Game.Bosses.Crabs;

// Its end, a spin that shrinks it as it is flung off; and the level data that would strand it.
public partial class ObjectBossCrab
{
    const float FLING = 6;
    const float CAMERA_SHIFT = 0.5f;
    const float EFFECT_TIME = 1.5f;
    const float GONE_TIME = 1.1f;

    /// <summary>Degrees a frame while it spins away.</summary>
    [Authored]
    float m_rotateEulerPerFrame = 10;

    [Authored]
    float m_rotateTime = 2;

    [Authored]
    Template? m_disapearEff;

    bool m_spinning;

    public override void Check(ContentCheck check)
    {
        base.Check(check);
        if (!check.IsLevel)
            return;
        CheckTraps(check);
        if (
            m_keyCutscene != ""
            && !check.Root!.GetAllInChildren<ObjectActions>().Any(c => c.triggerKey == m_keyCutscene)
        )
            check.Error($"no cutscene plays on '{m_keyCutscene}', and the crab would wait for its end for ever");
    }

    protected override void Frame()
    {
        if (m_spinning)
            spine.Entity.LocalRotation -= m_rotateEulerPerFrame * Direction;
    }

    protected override void Dead()
    {
        m_rigidbody.GravityScale = 0;
        m_rigidbody.Velocity = Vector2.Zero;
        m_box.IsTrigger = true;
        m_body.SetActive(false);
        m_bodyTrigger.SetActive(false);
        m_virtualCamera.LocalPosition += new Vector2(CAMERA_SHIFT, 0);
        m_virtualCamera.SetActive(true);
        SoundManager.PlaySound(m_audioDead);
        spine.Play(ANIM_DEAD);

        m_spinning = true;
        // The fling goes up and away from the ball: a crab at x 3 with the ball at 8 heads for x
        // -3. Without a player it goes right.
        bool leftOfBall = player is not null && Position.X < player.Position.X;
        Entity
            .TweenPosition(Position + new Vector2(leftOfBall ? -FLING : FLING, FLING), m_rotateTime)
            .Eased(Ease.OutCubic);
        spine.Entity.TweenScale(Vector2.Zero, m_rotateTime).Then(() => Run(IDelayEff()));
    }

    /// <summary>
    /// With the default m_rotateTime the entity is destroyed 2 + 1.5 + 1.1 = 4.6 seconds after
    /// Dead.
    /// </summary>
    IEnumerator<Wait> IDelayEff()
    {
        m_spinning = false;
        m_disapearEff?.Instantiate(Entity.Parent, spine.Entity.Position);
        yield return Wait.Seconds(EFFECT_TIME);
        m_virtualCamera.SetActive(false);
        OnDeadFinish(spawnCoin: true);
        FireDeadKeys();
        yield return Wait.Seconds(GONE_TIME);
        Entity.Destroy();
    }

    // A fall ends only on spikes, so every trap that its keys set must open over some.
    void CheckTraps(ContentCheck check)
    {
        List<Collider> spikes =
        [
            .. check
                .Root!.GetAllInChildren<Collider>()
                .Where(collider => collider.HasTag(GameTag.FLAX) && !collider.Entity.IsWithin(Entity)),
        ];
        foreach (KeyedLift trap in check.Root!.GetAllInChildren<KeyedLift>())
        {
            // Traps on keys that the crab never raises are skipped, as are those without a
            // collider.
            if (!m_keysExecuteHurt.Contains(trap.Key) || trap.Get<Collider>() is not { } floor)
                continue;
            Rect lid = floor.Bounds;
            if (!spikes.Any(spike => spike.Bounds.Max.Y <= lid.Max.Y && Overlaps(spike.Bounds, lid)))
                check.Error(
                    $"the pit under the trap '{trap.Key}' at ({lid.Center.X:0.#}, {lid.Max.Y:0.#}) has no spikes "
                        + "tagged flax, so a crab that falls in would never land"
                );
        }
    }

    /// <summary>
    /// Compares x ranges only, and strictly: 0 to 2 and 2 to 4 merely touch, so they do not
    /// overlap.
    /// </summary>
    static bool Overlaps(Rect a, Rect b) => a.Min.X < b.Max.X && b.Min.X < a.Max.X;
}
