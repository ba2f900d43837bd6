/*
 * Moves an island along its chain's worldNode, at the chain's speed, aiming at the node after the
 * one last passed. On a closed path this goes on round; on an open one, passing the last node
 * leads through GiveWay, which halts it and shakes the view, to Respawn, which restarts it from
 * the first node. Until Init or authored data gives it a chain, it stands still.
 */
using Vantorel.Game.Level.Mechanisms.Platforms;

namespace Vantorel.Game.Level.Mechanisms.Islands;

/// <summary>One island of an endless chain.</summary>
public sealed class ObjectIslandInfinityChild : Component
{
    const float SHAKE_TIME = 0.5f;
    const float SHAKE_STRENGTH = 0.1f;
    const float SHAKE_RATE = 50;
    const float EARSHOT = 12;

    [Authored]
    Body m_rigidbody = null!;

    [Authored]
    PlatformCatcher m_catcher = null!;

    [Authored]
    Entity m_view = null!;

    [Authored]
    ClipPlayer m_gearAnimation = null!;

    [Authored]
    Template? m_effectVanish;

    [Authored]
    SoundClip? m_audioShake;

    // Set by the chain as it is built, and authored so that a copy of the chain keeps them.
    [Authored]
    ObjectInfinityIsland? m_parent;

    [Authored]
    int m_passedIndex;

    bool m_moving = true;

    public void Init(ObjectInfinityIsland chain, int startIndex) => (m_parent, m_passedIndex) = (chain, startIndex);

    protected override void PhysicsStep()
    {
        if (!m_moving || m_parent is not { worldNode: var path })
            return;
        // With four nodes, 3 leads to (3 + 1) % 4 = 0, which closes a loop. An open path never
        // travels that stretch, since TargetNextPoint halts the island at 3.
        int target = (m_passedIndex + 1) % path.Count;
        float stride = m_parent.islandSpeed * PathMover.SPEED_UNIT * Time.Step;
        m_rigidbody.MoveTo(MathX.MoveTowards(Position, path[target], stride));
        if (Vector2.Distance(Position, path[target]) <= stride)
            TargetNextPoint(m_parent);
    }

    void TargetNextPoint(ObjectInfinityIsland chain)
    {
        m_passedIndex = (m_passedIndex + 1) % chain.worldNode.Count;
        if (m_passedIndex == chain.worldNode.Count - 1 && !chain.loop)
            GiveWay(chain.worldNode[0]);
    }

    void GiveWay(Vector2 start)
    {
        m_moving = false;
        m_gearAnimation.Stop();
        SoundManager.PlaySound3D(m_audioShake, EARSHOT, loop: false, Position);
        m_view.TweenShake(new(SHAKE_STRENGTH), SHAKE_TIME, SHAKE_RATE).Then(() => Respawn(start));
    }

    void Respawn(Vector2 start)
    {
        // Let go of the ball before the jump, so that it is dropped here and not taken to the
        // start. The first effect also needs Position as it is before the jump.
        m_catcher.RemovePlayer();
        m_effectVanish?.Instantiate(Entity.Parent, Position);
        m_effectVanish?.Instantiate(Entity.Parent, start);
        (Position, m_passedIndex, m_moving) = (start, 0, true);
        m_gearAnimation.Play();
    }
}
