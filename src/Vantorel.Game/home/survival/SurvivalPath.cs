/*
 * Builds a run's islands and moves the ball along them one hop at a time. InitAllIslandFromList
 * has to run before the jump routines, since it fills Islands and places the ball at the saved
 * level.
 */
using Vantorel.Game.Home.Maps;

namespace Vantorel.Game.Home.Survival;

/// <summary>The survival map's islands, and the ball that jumps along them.</summary>
public sealed class SurvivalPath : Component
{
    [Authored]
    IslandHop m_hop = new();

    [Authored]
    Entity m_islandContainer = null!;

    [Authored]
    Template m_island = null!;

    /// <summary>Where each island lies.</summary>
    [Authored]
    Vector2[] m_spots = [];

    [Authored]
    Rig m_ball = null!;

    [Authored]
    SoundClip? m_audioJump;

    /// <summary>
    /// The island the ball stands on, as an index into Islands.
    /// </summary>
    int m_ballPosIndex;

    public List<SurvivalLevelUI> Islands { get; } = [];

    /// <summary>Lays a run out as it is saved.</summary>
    public void InitAllIslandFromList(List<LevelSurvival> levels)
    {
        ClearAllIsland();
        foreach ((int index, LevelSurvival level) in levels.Index())
        {
            SurvivalLevelUI island = m_island.Instantiate<SurvivalLevelUI>(m_islandContainer);
            // Needs a spot for each level, so m_spots must be at least as long as the list.
            island.Entity.LocalPosition = m_spots[index];
            island.Init(level.levelName, index, level.season);
            Islands.Add(island);
        }
        UpdateBallPosition();
    }

    /// <summary>Jumps from island to island. Going forwards opens them; going back leaves locks and flags alone.</summary>
    public IEnumerator<Wait> BallJumpBetweenIsland(int target)
    {
        // From 1 to 3 the ball hops to 2 and then 3; if it is already at the target, nothing
        // happens.
        while (m_ballPosIndex != target)
        {
            int direction = Math.Sign(target - m_ballPosIndex);
            (SurvivalLevelUI from, SurvivalLevelUI to) = (Islands[m_ballPosIndex], Islands[m_ballPosIndex + direction]);
            yield return Wait.For(IJumpTo(to.BallPos));
            // Moved on only after the hop, because IJumpTo uses it to bounce the island being
            // left.
            m_ballPosIndex += direction;
            if (direction < 0)
                continue;
            to.Unlock();
            from.ActivateFlag(false);
        }
    }

    /// <summary>
    /// Leaves m_ballPosIndex alone, so the ball can also jump to a spot that is not an island.
    /// </summary>
    public IEnumerator<Wait> IJumpTo(Entity spot)
    {
        Islands[m_ballPosIndex].Bounce();
        SoundManager.PlaySound(m_audioJump);
        m_hop.Hop(m_ball.Entity, spot);
        yield return Wait.Seconds(m_hop.ballJumpTime);
    }

    void ClearAllIsland()
    {
        m_islandContainer.DestroyChildren();
        Islands.Clear();
    }

    void UpdateBallPosition()
    {
        m_ballPosIndex = ConfigLoader.survivalMapLevel;
        // Stops an unfinished hop, which would otherwise go on moving the ball away from the
        // position set next.
        m_ball.Entity.KillTweens();
        m_ball.Entity.Position = Islands[m_ballPosIndex].BallPos.Position;
        m_ball.SetSkin(MainModel.currentSkin);
    }
}
