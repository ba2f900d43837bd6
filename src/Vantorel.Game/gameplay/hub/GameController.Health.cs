using Vantorel.Game.Popups;

namespace Vantorel.Game.Gameplay.Hub;

// Health, and the road back from a death: RestartLevel, Revive, BuffHeart once the camera has reached the save point,
// and DoRevival once the heart has reached the ball.
public static partial class GameController
{
    public static readonly Signal<int> updateHealthEvent = new();

    /// <summary>Whether the hit was fatal.</summary>
    public static readonly Signal<bool> ballHurtEvent = new();

    /// <summary>A save point has been reached.</summary>
    public static readonly Signal checkedPointEvent = new();

    // The three steps of a revive, each with the save point.
    public static readonly Signal<Vector2> updateRevivalCameraEvent = new();
    public static readonly Signal<Vector2> buffHeartEvent = new();
    public static readonly Signal<Vector2?> loadSavePointEvent = new();

    /// <summary>
    /// Hurts or heals the ball, unless it is dead or its health has only just changed. The cap holds back gains alone,
    /// so health that a boost has raised above it is lost a point at a time.
    /// </summary>
    public static void UpdateHealth(int heath, bool checkMaxHealth)
    {
        if (Info.health <= 0 || Info.immortal)
            return;
        int cap = checkMaxHealth ? Math.Max(Info.health, MapConstant.MAX_HEALTH) : int.MaxValue;
        Info.startImmortalTime = Time.Now;
        Info.health = Math.Min(Info.health + heath, cap);
        updateHealthEvent.Raise(Info.health);
        if (heath < 0)
            ballHurtEvent.Raise(Info.health <= 0);
    }

    public static void SavePoint(Vector2 position)
    {
        Info.savePoint = position;
        checkedPointEvent.Raise();
    }

    /// <summary>After a death: revives for free or for a heart, or else offers the revive panel.</summary>
    public static void RestartLevel()
    {
        StopPlayer(isFinish: false);
        // The player has already left for Home: a revive would charge them, or replace the records that Home reads.
        if (MainModel.levelResult is not { } result)
            return;
        bool isFree = MainModel.freeLiveIngame > 0 || result.bonusHeart > 0;
        if (!isFree && MainModel.totalHeart <= 0)
        {
            MainController.OpenPopup(RevivePanel(Info.playMode), playAnim: true);
            return;
        }
        if (!isFree)
            MainController.UpdateHeart(-1);
        Revive();
    }

    /// <summary>Brings the ball back at its save point, or starts the level again when it has none.</summary>
    public static void Revive()
    {
        if (Info.savePoint is not { } savePoint)
        {
            RestartGame(force: false);
            return;
        }
        ActiveInput(true);
        MainModel.ResetSavePoint();
        updateHealthEvent.Raise(Info.health);
        updateRevivalCameraEvent.Raise(savePoint);
    }

    public static void BuffHeart()
    {
        // A restart during the camera's move has replaced the records.
        if (Info.savePoint is { } savePoint)
            buffHeartEvent.Raise(savePoint);
    }

    public static void DoRevival() => loadSavePointEvent.Raise(Info.savePoint);

    static PopupType RevivePanel(PlayMode playMode) =>
        playMode switch
        {
            PlayMode.RedBlue => PopupType.ReviveRedBlue,
            PlayMode.StickFight => PopupType.ReviveStick,
            _ => PopupType.Revive,
        };
}
