namespace Vantorel.Engine.Physics.Simulation;

/// <summary>A place in the world and an angle in radians: a transform without its scale.</summary>
internal readonly record struct Pose(Vector2 Position, float Angle)
{
    public Matrix3x2 Matrix
    {
        get
        {
            (float sin, float cos) = MathF.SinCos(Angle);
            return new Matrix3x2(cos, sin, -sin, cos, Position.X, Position.Y);
        }
    }

    public static Pose Of(Entity entity) => new(entity.Position, entity.Rotation * MathX.Deg2Rad);

    /// <summary>The short way round from one angle to another.</summary>
    public static float Turn(float from, float to) => MathF.IEEERemainder(to - from, MathF.Tau);

    /// <summary>What takes an entity's own space into the frame of this pose.</summary>
    public Matrix3x2 Frame(Entity entity)
    {
        Matrix3x2 matrix = entity.WorldMatrix;
        matrix.Translation -= Position;
        return matrix * new Pose(Vector2.Zero, -Angle).Matrix;
    }
}
