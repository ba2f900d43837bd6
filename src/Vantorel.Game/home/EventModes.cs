namespace Vantorel.Game.Home;

/// <summary>The modes that have a map and levels of their own, and when the campaign unlocks each.</summary>
public static class EventModes
{
    static readonly PlayMode[] s_all = [PlayMode.Ramadan, PlayMode.RedBlue, PlayMode.StickFight];

    /// <summary>The global level number above which a mode is open. A mode without levels never is.</summary>
    public static int? UnlockLevel(PlayMode mode) =>
        mode switch
        {
            PlayMode.Ramadan => IfAny(ConfigLoader.ramadanLevelList.Count, RemoteConfig.levelShowButtonSurvival),
            PlayMode.RedBlue => IfAny(ConfigLoader.redBlueLevelList.Count, RemoteConfig.levelUnlockRedBlue),
            PlayMode.StickFight => IfAny(ConfigLoader.stickLevelList.Count, RemoteConfig.levelUnlockStickFight),
            _ => null,
        };

    /// <summary>Announces every mode that has been unlocked and not announced yet.</summary>
    public static void IntroduceNewMode()
    {
        List<PlayMode> introduced = ConfigLoader.LoadIntroducedModes();
        foreach (PlayMode mode in s_all)
        {
            if (ConfigLoader.fakeMapLevel > UnlockLevel(mode) && !introduced.Contains(mode))
                MainController.IntroduceNewMode(mode, toShow: true);
        }
    }

    /// <summary>Opens a mode's map. All but Ramadan's bring their own music.</summary>
    public static void ShowMap(PlayMode mode)
    {
        if (mode == PlayMode.Ramadan)
        {
            MainController.ShowRamadanView();
            return;
        }
        if (mode == PlayMode.RedBlue)
            MainController.ShowRedBlueView();
        else
            MainController.ShowStickFightView();
        MainController.ActivateEventModeView(mode, toShow: true);
    }

    static int IfAny(int levels, int unlockLevel) => levels > 0 ? unlockLevel : int.MaxValue;
}
