namespace Vantorel.Game.Foundation.Constants;

/// <summary>Why a level is left. The first three lead Home; the last two reopen the Game screen.</summary>
public enum QuitGameReason
{
    Back = 0,
    Fail = 1,
    Win = 2,
    Restart = 3,
    Skip = 4,
}
