namespace Vantorel.Engine.Cameras;

/// <summary>What a camera shows: the centre and half the height of the view.</summary>
readonly record struct Shot(Vector2 Center, float Size)
{
    public static Shot Lerp(Shot from, Shot to, float share) =>
        new(Vector2.Lerp(from.Center, to.Center, share), float.Lerp(from.Size, to.Size, share));
}
