namespace Vantorel.Engine.Cameras;

/// <summary>
/// A shot that the real camera can take. The most recently enabled one is live. It stands where it was placed unless
/// it follows something, and a <see cref="CameraConfiner"/> beside it keeps it in bounds.
/// </summary>
public sealed class VirtualCamera : Component
{
    /// <summary>A rail, from the entity's first position, on which it keeps as near to its target as it can.</summary>
    [Authored("path")]
    Vector2[] m_path = [];

    Polyline? m_rail;
    CameraConfiner? m_confiner;

    /// <summary>Half the height of the view, in world units.</summary>
    [Authored]
    public float Size { get; set; } = 6.5f;

    /// <summary>What it keeps in view, offset by <see cref="Offset"/>; none, or one that is gone, leaves it where it stands.</summary>
    [Authored]
    public Entity? Follow { get; set; }

    /// <summary>Where it looks, measured from what it follows.</summary>
    [Authored]
    public Vector2 Offset { get; set; }

    /// <inheritdoc/>
    protected override void Created()
    {
        m_confiner = Get<CameraConfiner>();
        if (m_path.Length > 0)
            m_rail = new Polyline([.. m_path.Select(point => Entity.Position + point)], smooth: true);
    }

    /// <inheritdoc/>
    protected override void Enabled() => Director.Current.Cameras.Add(this);

    /// <inheritdoc/>
    protected override void Disabled() => Director.Current.Cameras.Remove(this);

    internal Shot Aim()
    {
        if (Follow is { IsGone: false })
            Entity.Position = m_rail?.Nearest(Follow.Position + Offset) ?? Follow.Position + Offset;

        Vector2 halfView = new(Size * Display.Size.X / Display.Size.Y, Size);
        return new Shot(m_confiner?.Confine(Entity.Position, halfView) ?? Entity.Position, Size);
    }
}
