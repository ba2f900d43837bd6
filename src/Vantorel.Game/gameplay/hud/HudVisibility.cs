using Vantorel.Game.Gameplay.IdleChest;

namespace Vantorel.Game.Gameplay.Hud;

/// <summary>Decides which parts of the HUD this player and this mode have, and hides them while a cutscene runs.</summary>
public sealed class HudVisibility : Component
{
    /// <summary>Holders, switched as a whole. What is inside them keeps its own reasons to show or not.</summary>
    [Authored]
    Entity[] m_hiddenCutSceneUI = [];

    [Authored]
    Entity m_buttonIdleChest = null!;

    [Authored]
    Entity m_buttonPause = null!;

    [Authored]
    Entity m_liveNormalPanel = null!;

    [Authored]
    Entity m_liveStickPanel = null!;

    protected override void Created()
    {
        Listen(GameController.loadMapEvent, OnLoadMap);
        Listen(GameController.activateUIGameSceneEvent, ActivateUI);
        Listen(CutSceneController.transitionEvent, OnCutScene);
    }

    void OnLoadMap()
    {
        bool stickMode = MainModel.gameInfo.playMode == PlayMode.StickFight;
        m_liveNormalPanel.SetActive(!stickMode);
        m_liveStickPanel.SetActive(stickMode);
        ActivateUI(true);
    }

    void OnCutScene(bool isFull, float duration, bool finish)
    {
        if (!finish)
            ActivateUI(false);
    }

    void ActivateUI(bool toActive)
    {
        foreach (Entity holder in m_hiddenCutSceneUI)
            holder.SetActive(toActive);

        bool showButtons = toActive && ConfigLoader.fakeMapLevel >= RemoteConfig.levelShowButtonPause;
        m_buttonPause.SetActive(showButtons);
        if (m_buttonIdleChest.GetInChildren<IdleChestManager>() is not { Claiming: true })
            m_buttonIdleChest.SetActive(showButtons && RemoteConfig.showIdleChestIngame);
    }
}
