namespace Vantorel.Engine.Cameras;

/// <summary>Makes the <see cref="Camera"/> beside it show the live virtual camera, blending from one to the next, with shakes on top.</summary>
public sealed class CameraBrain : Component
{
    /// <summary>Raised with the camera that went live and the one it replaced (none for the first), once the blend has been set up.</summary>
    public readonly Signal<VirtualCamera, VirtualCamera?> Activated = new();

    /// <summary>Raised once a tick, when the camera has been placed: the moment to place what must keep step with it.</summary>
    public readonly Signal<Camera> Placed = new();

    Camera m_camera = null!;
    Shot m_shot;
    Shot m_blendFrom;
    VirtualCamera? m_leaving;
    float m_blendElapsed;

    /// <summary>The seconds that the next blend will take; 0 cuts.</summary>
    [Authored]
    public float BlendTime { get; set; } = 1;

    /// <summary>The virtual camera that it shows, or blends towards; none before the first one has been shown.</summary>
    public VirtualCamera? Live { get; private set; }

    /// <summary>The seconds that the running blend takes in all.</summary>
    public float BlendDuration { get; private set; }

    /// <summary>Whether it is still on its way from the last shot to the live one.</summary>
    public bool IsBlending => m_blendElapsed < BlendDuration;

    /// <inheritdoc/>
    protected override void Created() => m_camera = Entity.Require<Camera>();

    /// <inheritdoc/>
    protected override void Enabled() => Director.Current.Brains.Add(this);

    /// <inheritdoc/>
    protected override void Disabled() => Director.Current.Brains.Remove(this);

    internal void Show(VirtualCamera camera, Vector2 shake)
    {
        if (camera != Live)
            SwitchTo(camera);

        m_shot = camera.Aim();
        if (IsBlending)
        {
            if (m_leaving is { IsGone: false })
                m_blendFrom = m_leaving.Aim();
            m_blendElapsed += Time.Delta;
            m_shot = Shot.Lerp(m_blendFrom, m_shot, Math.Min(m_blendElapsed / BlendDuration, 1));
        }
        Entity.Position = m_shot.Center + shake;
        m_camera.Size = m_shot.Size;
        Placed.Raise(m_camera);
    }

    void SwitchTo(VirtualCamera camera)
    {
        VirtualCamera? previous = Live;

        // A blend that is cut short hands over the picture as it stands, so that the view never jumps.
        m_leaving = IsBlending ? null : previous;
        m_blendFrom = m_shot;
        m_blendElapsed = 0;
        BlendDuration = previous is null ? 0 : BlendTime;
        Live = camera;
        Activated.Raise(camera, previous);
    }
}
