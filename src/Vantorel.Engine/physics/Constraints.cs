namespace Vantorel.Engine.Physics;

/// <summary>The ways in which the simulation may not move a dynamic <see cref="Body"/>.</summary>
[Flags]
public enum Constraints
{
    /// <summary>Moves and turns freely.</summary>
    None = 0,

    /// <summary>Keeps its x.</summary>
    FreezeX = 1,

    /// <summary>Keeps its y.</summary>
    FreezeY = 2,

    /// <summary>Keeps its rotation.</summary>
    FreezeRotation = 4,

    /// <summary>Keeps its position, but may turn.</summary>
    FreezePosition = FreezeX | FreezeY,

    /// <summary>Moves in no way at all.</summary>
    FreezeAll = FreezePosition | FreezeRotation,
}
