namespace Vantorel.Engine.Physics;

/// <summary>The ways in which the simulation may not move a dynamic <see cref="Body"/>.</summary>
[Flags]
public enum Constraints
{
    None = 0,
    FreezeX = 1,
    FreezeY = 2,
    FreezeRotation = 4,
    FreezePosition = FreezeX | FreezeY,
    FreezeAll = FreezePosition | FreezeRotation,
}
