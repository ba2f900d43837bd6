namespace Vantorel.Game.Gameplay.Background;

/// <summary>The line of the view that a background strip hangs on.</summary>
public enum SpritePivot
{
    Top = 0,
    Bot = 1,
    Center = 2,
}
