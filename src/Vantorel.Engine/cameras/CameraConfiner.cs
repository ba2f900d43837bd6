using Vantorel.Engine.Physics;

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

        var wanted = (Shape, Shape.Bounds, halfView);
        if (m_fence is null || wanted != m_fencedFor)
            (m_fence, m_fencedFor) = (new ViewFence([.. Shape.Outline.Points], halfView), wanted);
        return m_fence.Nearest(center);
    }
}
