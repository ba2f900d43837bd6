/*
 * Breaks a short delay after the ball touches it, and passes the break on to boxes stacked above.
 * Bump accepts one hit and schedules Break, which bumps the box on top, drops the loot and leaves
 * the wreck for a moment. Since each box waits its own delay, a stack collapses from the bump
 * upwards.
 */
namespace Vantorel.Game.Level.Pickups.Containers;

/// <summary>A box that breaks when the ball bumps into it, and throws out loose coins and hearts.</summary>
public sealed class ObjectCrackingBox : Component
{
    const float THROW_HEIGHT = 1;
    const float WRECK_TIME = 1;
    const float STACK_TOLERANCE = 0.1f;

    [Authored]
    CrackingChestReward[] m_rewards = [];

    [Authored]
    float m_force_x;

    [Authored]
    float m_force_y;

    [Authored]
    float m_brokenDelay = 0.02f;

    [Authored, Clips("idle", "broken2")]
    Rig m_spine = null!;

    [Authored]
    BoxCollider m_collider = null!;

    [Authored]
    Template m_coinObj = null!;

    [Authored]
    Template m_heartObj = null!;

    [Authored]
    Template? m_effectBreak;

    [Authored]
    SoundClip[] m_audiosBreak = [];

    bool m_bumped;

    protected override void Started()
    {
        m_spine.Play("idle", loop: true);
        // The big ball smashes through without losing its pace.
        Listen(GameController.activeBigMikeEvent, (isBig, _, _) => m_collider.IsTrigger = isBig);
    }

    /// <summary>
    /// The collider is solid or a trigger depending on the ball's size, so both kinds of contact
    /// must lead to Bump.
    /// </summary>
    protected override void CollisionEntered(Collision hit) => TriggerEntered(hit.Other);

    protected override void TriggerEntered(Collider other)
    {
        if (other.HasTag(GameTag.PLAYER))
            Bump();
    }

    void Bump()
    {
        if (m_bumped)
            return;
        m_bumped = true;
        After(m_brokenDelay, Break);
    }

    void Break()
    {
        if (m_audiosBreak.Length > 0)
            SoundManager.PlaySound(Rng.Cosmetic.Pick(m_audiosBreak));
        m_effectBreak?.Instantiate(Entity.Parent, m_collider.Bounds.Center);
        BumpBoxesOnTop();
        // The wreck stays for WRECK_TIME while its animation plays, and must not block or be
        // touched meanwhile.
        m_collider.IsEnabled = false;
        m_spine.Play("broken2");
        foreach (CrackingChestReward row in m_rewards)
            DropItem(row);
        Entity.Destroy(WRECK_TIME);
    }

    // Boxes don't fall, so the rest of a stack would be left hanging in the air.
    void BumpBoxesOnTop()
    {
        Rect box = m_collider.Bounds;
        // The spot one box height up, where the next box of a stack is expected, which presumes
        // boxes of equal height.
        Vector2 above = Position + new Vector2(0, box.Height);
        foreach (ObjectCrackingBox other in Scene.FindAll<ObjectCrackingBox>())
        {
            Vector2 offset = Vector2.Abs(other.Position - above);
            // For boxes 1 wide, one shifted by 0.5 counts as on top, while one shifted by 0.95
            // barely overlaps and is left alone.
            if (offset.X < box.Width - STACK_TOLERANCE && offset.Y < STACK_TOLERANCE)
                other.Bump();
        }
    }

    void DropItem(CrackingChestReward row)
    {
        if (row.Rolls())
        {
            Template item = row.rewardType == CrackingChestRewardType.Heart ? m_heartObj : m_coinObj;
            // Loot goes under the box's parent, so it outlives the box.
            row.Throw(item, Entity.Parent, Position + new Vector2(0, THROW_HEIGHT), new(m_force_x, m_force_y));
        }
    }
}
