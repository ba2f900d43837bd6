namespace Vantorel.Game.Gameplay.Hub;

// The ball: its controls, its skins, and the boosters and power-ups that act on it.
public static partial class GameController
{
    /// <summary>Whether it stops because the level is won.</summary>
    public static readonly Signal<bool> stopPlayerEvent = new();
    public static readonly Signal resumePlayerEvent = new();
    public static readonly Signal<bool> activeInputEvent = new();
    public static readonly Signal<Vector2> jumpInDoorEvent = new();

    // The slope raises these two itself.
    public static readonly Signal onEnterSlopeEvent = new();
    public static readonly Signal onExitSlopeEvent = new();

    /// <summary>The skin, and where it was taken.</summary>
    public static readonly Signal<string, Vector2> buySkinIngameEvent = new();
    public static readonly Signal<string> swapSkinEvent = new();

    public static readonly Signal<BoosterType> useBoosterEvent = new();
    public static readonly Signal updateSoldOutBoosterEvent = new();
    public static readonly Signal activeMagnetEvent = new();
    public static readonly Signal eatItemEvent = new();

    /// <summary>Whether the ball is now big, and the power-up's two trigger keys.</summary>
    public static readonly Signal<bool, string, string> activeBigMikeEvent = new();

    /// <summary>Seconds of being big, the two trigger keys, and whether a video can extend it.</summary>
    public static readonly Signal<float, string, string, bool> eatBigMikeObjectEvent = new();

    public static void StopPlayer(bool isFinish) => stopPlayerEvent.Raise(isFinish);

    public static void ResumePlayer() => resumePlayerEvent.Raise();

    public static void ActiveInput(bool active) => activeInputEvent.Raise(active);

    public static void PlayerJumpInDoor(Vector2 destination) => jumpInDoorEvent.Raise(destination);

    /// <summary>A caged ball was freed. Its skin is the level's reward.</summary>
    public static void SaveBall(int skin) => MainModel.levelResult?.skin = skin;

    /// <summary>Grants a skin at once, and puts it on the swap button from this level on.</summary>
    public static void BuySkinIngame(string skin, Vector2 itemPos)
    {
        MainModel.m_swapableSkin = skin;
        MainModel.m_startSwapSkinLevel = MainModel.levelResult?.fakeLevelIndex ?? MainModel.historyLevel.level;
        MainModel.BuySkin(skin);
        buySkinIngameEvent.Raise(skin, itemPos);
    }

    public static void SwapSkin(string skin) => swapSkinEvent.Raise(skin);

    public static void UseBooster(BoosterType type) => useBoosterEvent.Raise(type);

    public static void UpdateSoldOutBooster() => updateSoldOutBoosterEvent.Raise();

    public static void ActiveMagnet() => activeMagnetEvent.Raise();

    public static void EatItem() => eatItemEvent.Raise();

    public static void ActivateBigMike(bool isActive, string firstKey, string secondKey) =>
        activeBigMikeEvent.Raise(isActive, firstKey, secondKey);

    public static void EatBigMikeObject(float duration, string firstKey, string secondKey, bool hasAds) =>
        eatBigMikeObjectEvent.Raise(duration, firstKey, secondKey, hasAds);
}
