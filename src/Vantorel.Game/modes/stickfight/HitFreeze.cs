namespace Vantorel.Game.Modes.StickFight;

/// <summary>
/// The moment that game time stands still when a blow lands. Letting go restores time only where no pause holds it, so a
/// pause opened during the moment stays.
/// </summary>
public sealed class HitFreeze
{
    public bool IsHeld { get; private set; }

    public void Hold()
    {
        IsHeld = true;
        Time.Scale = 0;
    }

    public void Release()
    {
        if (!IsHeld)
            return;
        IsHeld = false;
        if (!MainModel.paused)
            Time.Scale = 1;
    }
}
