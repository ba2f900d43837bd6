namespace Vantorel.Game.Modes.RedBlue.Bosses;

/// <summary>
/// The ghost that teaches the swap. Three times it drifts across, and after the third it stops at the wall, shy and open to
/// a blow. The first time that happens with the red ball under control, it waits, showing the switch button, until the
/// player swaps; then the other ball has the length of the stun.
/// </summary>
public sealed class ObjectBossGhostRedBlue : GhostBossRedBlue
{
    const int PASSES = 3;

    bool m_completedTutSwitchRB;
    bool m_showingTutSwitchRB;

    protected override bool StaysAtWall => m_firstSkillCounter == PASSES - 1;

    protected override float LookAhead => 1;

    /// <summary>A blow, which only lands while the ghost is shy.</summary>
    [Handler]
    public void OnHit() => TakeBlow();

    protected override void OnHurt() => TakeBlow();

    protected override void Init()
    {
        base.Init();
        Listen(GameController.changePlayerEvent, OnChangePlayer);
    }

    protected override Vector2 AppearPlace()
    {
        Vector2 red = Ball(PlayerType.Red)?.Position ?? Position;
        float mid = Middle;
        if (m_firstSkillCounter < PASSES - 1)
        {
            float x = m_firstSkillCounter == 0 ? m_rightWall.X + BEYOND_WALL : m_leftWall.X - BEYOND_WALL;
            return new(x, red.Y >= mid ? (mid + m_ceiling.Y) / 2 : (mid + m_floor.Y) / 2);
        }
        // The last pass comes from the side that leaves it stopping where the red ball is not.
        float midX = (m_ceiling.X + m_floor.X) / 2;
        bool right = red.X >= midX,
            upper = red.Y >= mid;
        float fromX = right == upper ? m_leftWall.X - BEYOND_WALL : m_rightWall.X + BEYOND_WALL;
        return new(fromX, (mid + m_ceiling.Y) / 2 - 1);
    }

    protected override int Passes => PASSES;

    protected override void AfterPasses() => Run(IStun());

    IEnumerator<Wait> IStun()
    {
        State = BodyState.Stun;
        spine.Play(ANIM_SHY, loop: true);
        ActivateLaser(false);
        FillStunBar();

        if (MainModel.currentPlayer == PlayerType.Blue)
            m_completedTutSwitchRB = true;
        else if (!m_completedTutSwitchRB)
        {
            m_showingTutSwitchRB = true;
            GameController.ShowTutSwitchRB();
        }
        yield return Wait.Until(() => m_completedTutSwitchRB);
        RunStunBar(Recover);
    }

    void OnChangePlayer(PlayerType targetPlayer, Entity? playerObject)
    {
        if (m_showingTutSwitchRB && !m_completedTutSwitchRB && State == BodyState.Stun)
            m_completedTutSwitchRB = true;
        m_showingTutSwitchRB = false;
    }

    void TakeBlow()
    {
        // Out of the shy state at once, so that a second touch in the same moment is no second blow.
        if (!isDead && State == BodyState.Stun)
            TakeHit();
    }
}
