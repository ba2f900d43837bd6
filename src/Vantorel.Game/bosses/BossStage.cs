namespace Vantorel.Game.Bosses;

/// <summary>How far a boss's encounter has come. It only ever moves on: a revive replays nothing.</summary>
public enum BossStage
{
    Hidden,
    Appearing,

    /// <summary>Its intro is over; the player may be choosing boost items.</summary>
    Waiting,

    /// <summary>Lasts through its dying.</summary>
    Fighting,
    PaidOut,
}
