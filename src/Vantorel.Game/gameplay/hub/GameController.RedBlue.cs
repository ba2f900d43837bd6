/*
 * Carries the events of the two-ball mode between the level and whoever listens, so neither side
 * holds the other. Callers use the static methods, which pass their arguments straight to a
 * signal. Changing the ball is the one operation that also writes to MainModel, and there the
 * order matters.
 */
namespace Vantorel.Game.Gameplay.Hub;

// The two-ball mode.
public static partial class GameController
{
    /// <summary>The ball that takes over. During the event the model still names the other.</summary>
    public static readonly Signal<PlayerType, Entity?> changePlayerEvent = new();
    public static readonly Signal autoChangePlayerEvent = new();
    public static readonly Signal playerEnableEvent = new();
    public static readonly Signal<bool> activeSwapRedBlueEvent = new();
    public static readonly Signal<bool> forceActiveSwapRedBlueEvent = new();
    public static readonly Signal showTutSwitchRBEvent = new();

    /// <summary>As <see cref="eatBigMikeObjectEvent"/>, followed by the ball that ate it.</summary>
    public static readonly Signal<float, string, string, bool, Entity> eatBigMikeObjectRedBlueEvent = new();
    public static readonly Signal eatSmallMonsterEvent = new();

    public static void ChangePlayer(PlayerType targetPlayer, Entity? playerObject)
    {
        // Raised before the write below, so a listener can still read the outgoing ball from
        // MainModel.currentPlayer. With the two lines swapped, it would find the incoming one
        // there.
        changePlayerEvent.Raise(targetPlayer, playerObject);
        MainModel.currentPlayer = targetPlayer;
    }

    public static void AutoChangePlayer() => autoChangePlayerEvent.Raise();

    public static void EnablePlayerRedBlue() => playerEnableEvent.Raise();

    public static void ActivateSwapRedBlue(bool toActive) => activeSwapRedBlueEvent.Raise(toActive);

    public static void ForceActivateSwapRedBlue(bool toActive) => forceActiveSwapRedBlueEvent.Raise(toActive);

    public static void ShowTutSwitchRB() => showTutSwitchRBEvent.Raise();

    /// <summary>
    /// BigMikeManager keeps these values and sends them again with hasAds false once a video is
    /// watched, so the same ball grows and no second offer follows.
    /// </summary>
    public static void EatBigMikeObjectRedBlue(
        float duration,
        string firstKey,
        string secondKey,
        bool hasAds,
        Entity user
    ) => eatBigMikeObjectRedBlueEvent.Raise(duration, firstKey, secondKey, hasAds, user);

    public static void EatSmallMonsterRedBlue() => eatSmallMonsterEvent.Raise();
}
