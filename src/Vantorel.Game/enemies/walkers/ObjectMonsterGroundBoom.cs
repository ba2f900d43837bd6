/*
 * Keeps a walker still until OnVision sets m_active, which opens IsWalking and lets the inherited
 * PhysicsStep drive it. The same call lights the fuse, whose callback passes the bomb to BlowUp.
 * Dead and ReplacedBy both put the fuse out, and a death settles up when its clip ends.
 */
using Vantorel.Game.Enemies.Parts;

namespace Vantorel.Game.Enemies.Walkers;

/// <summary>A bomb on legs. It dozes until it sees the ball, then runs until its fuse is burnt or it is stomped.</summary>
public class ObjectMonsterGroundBoom : GroundWalker
{
    const string ANIM_RUN = "run";

    [Authored]
    public Entity vision = null!;

    [Authored]
    public MonsterBomb bomb = null!;

    [Authored]
    Fuse m_fuse = null!;

    bool m_active;

    protected override bool IsWalking => m_active && base.IsWalking;

    protected override float GoldLift => 2;

    protected override string[] ClipsPlayed => [ANIM_IDLE, ANIM_RUN, ANIM_DEAD];

    [Handler]
    public void OnVision(MonsterVisionData data)
    {
        // Once m_active is true, later sightings neither turn it nor light the fuse again.
        if (m_active || isDead)
            return;
        m_active = data.isTrigger;
        UpdateDirection(data.direction);
        // Clears just this one flag, so the body may now roll while its other constraints stay.
        m_rigidbody.Constraints &= ~Constraints.FreezeRotation;
        if (!m_isGold)
            spine.Play(ANIM_RUN, loop: true);
        m_fuse.Light(() => BlowUp(bomb));
    }

    public void UpdateVision(float range)
    {
        BoxCollider area = vision.Require<BoxCollider>();
        area.Size = area.Size with { X = range };
    }

    /// <summary>
    /// While the fuse is bursting, the base is not called and no statue is made.
    /// </summary>
    public override bool Transform() => !m_fuse.IsBursting && base.Transform();

    public override void HoldBehaviour()
    {
        vision.SetActive(false);
        base.HoldBehaviour();
    }

    public override void StartBehaviour()
    {
        base.StartBehaviour();
        vision.SetActive(true);
    }

    protected override void Started()
    {
        ignoreHit = true;
        base.Started();
    }

    protected override void ReplacedBy(Entity statue) => m_fuse.PutOut();

    protected override void Dead()
    {
        m_fuse.PutOut();
        if (!WasKilledOutright)
            PlayDyingSound();
        spine.Play(ANIM_DEAD).OnComplete(SettleUp);
    }
}
