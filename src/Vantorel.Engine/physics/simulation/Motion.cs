namespace Vantorel.Engine.Physics.Simulation;

/// <summary>How something rigid moves in one step: a shift, and a turn in radians about its origin.</summary>
internal readonly record struct Motion(Vector2 Origin, Vector2 Shift, float Turn)
{
    /// <summary>A longer move in one step is a teleport, which gives nothing a velocity.</summary>
    const float LONGEST_SHIFT = 1.5f;
    const float WIDEST_TURN = 1;

    public bool IsStill => Shift == Vector2.Zero && Turn == 0;

    /// <summary>This motion, or none when it is a teleport.</summary>
    public Motion Travelled() =>
        Shift.LengthSquared() > LONGEST_SHIFT * LONGEST_SHIFT || MathF.Abs(Turn) > WIDEST_TURN ? default : this;

    /// <summary>How far a point fixed to it moves.</summary>
    public Vector2 ShiftAt(Vector2 point) =>
        Turn == 0 ? Shift : Shift + Vector2.Transform(point - Origin, new Pose(Origin - point, Turn).Matrix);

    /// <summary>The velocity of a point fixed to it, in units a step.</summary>
    public Vector2 PaceAt(Vector2 point) => Shift + Turn * new Vector2(Origin.Y - point.Y, point.X - Origin.X);

    /// <summary>The two motions together, to first order.</summary>
    public Motion With(in Motion other) =>
        other.IsStill ? this : new(other.Origin, PaceAt(other.Origin) + other.Shift, Turn + other.Turn);
}
