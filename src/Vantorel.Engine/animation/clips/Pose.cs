namespace Vantorel.Engine.Animation.Clips;

/// <summary>How far a bone or an entity is from where it rests.</summary>
internal struct Pose
{
    public Vector2 Move;
    public float Turn;
    public Vector2 Scale;
    public float Alpha;

    public static Pose Rest => new() { Scale = Vector2.One, Alpha = 1 };

    public static float RestOf(Channel channel) => channel >= Channel.ScaleX ? 1 : 0;

    /// <summary>Turns the short way round, so that a clip which ends on a full spin does not unwind into the next.</summary>
    public static Pose Blend(in Pose from, in Pose to, float share) =>
        new()
        {
            Move = Vector2.Lerp(from.Move, to.Move, share),
            Turn = to.Turn + MathX.DeltaAngle(to.Turn, from.Turn) * (1 - share),
            Scale = Vector2.Lerp(from.Scale, to.Scale, share),
            Alpha = float.Lerp(from.Alpha, to.Alpha, share),
        };

    public void Set(Channel channel, float value)
    {
        switch (channel)
        {
            case Channel.X:
                Move.X = value;
                break;
            case Channel.Y:
                Move.Y = value;
                break;
            case Channel.Turn:
                Turn = value;
                break;
            case Channel.ScaleX:
                Scale.X = value;
                break;
            case Channel.ScaleY:
                Scale.Y = value;
                break;
            case Channel.Alpha:
                Alpha = value;
                break;
        }
    }
}
