namespace Vantorel.Engine.Cameras;

/// <summary>Keeps the view of the <see cref="VirtualCamera"/> beside it inside a box or polygon collider, while it is enabled.</summary>
public sealed class CameraConfiner : Component
{
    ViewFence? m_fence;
    (Collider Shape, Rect Bounds, Vector2 HalfView) m_fencedFor;

    /// <summary>The area, which may be swapped, moved or resized at any time. None leaves the camera free.</summary>
    [Authored]
    public Collider? Shape { get; set; }

    internal Vector2 Confine(Vector2 center, Vector2 halfView)
    {
        if (!IsEnabled || Shape is not { IsGone: false })
            return center;

        // A zoom changes the view in every tick, and a fence is costly to build.
        if (IsUprightBox(Shape.Outline.Points))
            return ConfineToBox(center, halfView, Rect.Enclosing(Shape.Outline.Points));

        (Collider Shape, Rect Bounds, Vector2 halfView) wanted = (Shape, Shape.Bounds, halfView);
        if (m_fence is null || wanted != m_fencedFor)
            (m_fence, m_fencedFor) = (new ViewFence([.. Shape.Outline.Points], halfView), wanted);
        return m_fence.Nearest(center);
    }

    static bool IsUprightBox(ReadOnlySpan<Vector2> corners) =>
        corners is [var a, var b, var c, var d]
        && (
            (a.X == b.X && b.Y == c.Y && c.X == d.X && d.Y == a.Y)
            || (a.Y == b.Y && b.X == c.X && c.Y == d.Y && d.X == a.X)
        );

    /// <summary>A view larger than the box is centred on it.</summary>
    static Vector2 ConfineToBox(Vector2 center, Vector2 halfView, Rect box)
    {
        Vector2 room = Vector2.Max(Vector2.Zero, box.Size / 2 - halfView);
        return Vector2.Clamp(center, box.Center - room, box.Center + room);
    }
}
