namespace Vantorel.Game.Gameplay.Cutscenes;

/// <summary>The ball's double in a cutscene, which can wear the player's skin.</summary>
public sealed class PlayerDummy : Component
{
    [Authored]
    bool m_syncSkin;

    [Authored]
    Rig m_spine = null!;

    protected override void Created() => Listen(MainController.changeSkinEvent, (_, skin) => Wear(skin));

    protected override void Started() => Wear(MainModel.currentSkin);

    void Wear(string skin)
    {
        if (m_syncSkin)
            m_spine.SetSkin(skin);
    }
}
