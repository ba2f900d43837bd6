using Vantorel.Game.Gameplay.Ball;

namespace Vantorel.Game.Gameplay.Cutscenes;

/// <summary>The ball's double in a cutscene, which can wear the player's skin.</summary>
public sealed class PlayerDummy : Component
{
    [Authored]
    bool m_syncSkin;

    [Authored]
    Rig m_spine = null!;

    /// <summary>
    /// Plays the ball itself: the ball hides while its stand-in is on stage, and is found where the stand-in left the stage.
    /// </summary>
    [Authored]
    bool m_standIn;

    protected override void Created() => Listen(MainController.changeSkinEvent, (_, skin) => Wear(skin));

    protected override void Started() => Wear(MainModel.currentSkin);

    protected override void Enabled() => StandIn(onStage: true);

    protected override void Disabled() => StandIn(onStage: false);

    void Wear(string skin)
    {
        if (m_syncSkin)
            m_spine.SetSkin(skin);
    }

    void StandIn(bool onStage)
    {
        if (!m_standIn || Scene.FindWithTag(GameTag.PLAYER) is not { IsGone: false } ball)
            return;
        if (!onStage)
            ball.SetPlacement(Position, 0);
        ball.Get<PlayerView>()?.Visible(!onStage);
    }
}
