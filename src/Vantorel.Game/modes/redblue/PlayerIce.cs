using Vantorel.Game.Enemies.Fire;
using Vantorel.Game.Level.Mechanisms.Liquids;

namespace Vantorel.Game.Modes.RedBlue;

/// <summary>
/// The blue ball's ice ability. Lava and fire leave it alone; in the air over lava it lays ice blocks to land on, and a
/// fire monster that it touches is frozen into one.
/// </summary>
public sealed class PlayerIce : BallElement
{
    const string SKIN = "4";

    /// <summary>How far below its centre the ball looks for lava.</summary>
    const float REACH = 0.8f;

    /// <summary>How far below the lava's top a block sits.</summary>
    const float BLOCK_DEPTH = 0.4f;

    [Authored]
    Template m_iceBlock = null!;

    /// <summary>The least distance between the places where two blocks were laid.</summary>
    [Authored]
    float m_blockSpacing = 0.5f;

    /// <summary>What the ball looks down at: lava, and what stops it from laying a block.</summary>
    [Authored]
    LayerMask m_layerMask;

    readonly List<Hit> m_hits = [];
    Vector2 m_lastBlockPosition;
    bool m_firstBlock = true;

    protected override string Skin => SKIN;

    protected override void Started()
    {
        base.Started();
        m_lastBlockPosition = Position;
    }

    protected override void PhysicsStep() => CreateIceBlocks();

    protected override void TriggerEntered(Collider other)
    {
        if (
            !other.HasTag(GameTag.MONSTER)
            || other.Entity.GetInParent<IFreezable>() is not { } monster
            || !monster.CanSetIceBlock()
        )
            return;
        Entity block = m_iceBlock.Instantiate(Entity.Parent, other.Position, 0);
        monster.SetIceBlock(block);
        (block.LocalPosition, block.LocalScale) = (monster.FrozenPose.Offset, new(monster.FrozenPose.Scale));
    }

    void CreateIceBlocks()
    {
        if (m_player.isGrounded || m_player.isDead)
            return;
        if (!m_firstBlock && Vector2.Distance(m_lastBlockPosition, Position) < m_blockSpacing)
            return;
        if (LavaBelow() is not { } hit)
            return;
        m_firstBlock = false;
        m_iceBlock.Instantiate(Entity.Parent, hit.Point - new Vector2(0, BLOCK_DEPTH), 0);
        m_lastBlockPosition = Position;
    }

    /// <summary>
    /// Where the lava lies within reach below the ball, unless a box or solid ground comes first. Zones that only watch
    /// the ball (camera zones, hints, triggers) share the lava's layer, and are looked past.
    /// </summary>
    Hit? LavaBelow()
    {
        int count = Query.Ray(Position, -Vector2.UnitY, REACH, m_layerMask, m_hits);
        for (int index = 0; index < count; index++)
        {
            Collider collider = m_hits[index].Collider;
            if (collider.Get<ObjectLava>() is not null)
                return m_hits[index];
            if (collider.HasTag(GameTag.OBJECT_BOX) || !collider.IsTrigger)
                return null;
        }
        return null;
    }
}
