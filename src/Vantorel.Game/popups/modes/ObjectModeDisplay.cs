namespace Vantorel.Game.Popups.Modes;

/// <summary>A mode's card in the mode selection.</summary>
[Authored]
public sealed class ObjectModeDisplay
{
    /// <summary>Unlock levels above this stand for modes that are not out yet.</summary>
    const int LAST_PROMISED_LEVEL = 900;

    public Button modeDisplayTransform = null!;
    public PlayMode playMode;

    /// <summary>The global level number above which it opens, unless a remote value says so for this mode.</summary>
    public int levelUnlock;

    public void UpdateMask(bool played)
    {
        levelUnlock = EventModes.UnlockLevel(playMode) ?? levelUnlock;
        bool locked = ConfigLoader.fakeMapLevel <= levelUnlock;
        modeDisplayTransform.Interactable = !locked;
        modeDisplayTransform.Entity.Find("notice")?.SetActive(!locked && !played);

        Entity? mask = modeDisplayTransform.Entity.Find("mask");
        mask?.SetActive(locked);
        mask?.GetInChildren<Label>()?.Text =
            levelUnlock <= LAST_PROMISED_LEVEL ? $"Unlock at level {levelUnlock}" : "Coming soon...";
    }
}
