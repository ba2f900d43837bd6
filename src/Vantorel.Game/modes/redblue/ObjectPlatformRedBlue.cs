using Vantorel.Game.Level;
using Vantorel.Game.Level.Mechanisms;
using Vantorel.Game.Level.Mechanisms.Platforms;

namespace Vantorel.Game.Modes.RedBlue;

/// <summary>
/// A platform of one ball's colour: faded and not solid until that ball comes down onto it. Then it turns solid, and
/// every platform of its colour with it, until the ball has left it. Its key can set its mover going, once.
/// </summary>
public sealed class ObjectPlatformRedBlue : Component
{
    const float FADED = 0.7f;
    const float PULSE = 0.2f;
    const float PULSE_TIME = 0.1f;

    /// <summary>Whether a colour's platforms are solid, as the one under its ball reports.</summary>
    public static readonly Signal<PlayerType, bool> platformRedBlueActiveEvent = new();

    [Authored, HearsKey]
    string m_key = "platform-red-blue";

    [Authored]
    PlayerType m_type;

    [Authored]
    BoxCollider m_collider = null!;

    /// <summary>How far above the top of the box a ball is looked for.</summary>
    [Authored]
    float m_offset = 0.2f;

    [Authored]
    LayerMask m_layerMask;

    /// <summary>Shown while solid, and while not.</summary>
    [Authored]
    Sprite[] m_sprites = [];

    [Authored]
    SpriteRenderer m_spriteRenderer = null!;

    [Authored]
    SoundClip? m_audioAppear;

    [Authored]
    SoundClip? m_audioDisappear;

    readonly List<Hit> m_hits = [];
    bool m_hasBothBalls;
    bool m_canCheckPlayer = true;
    Vector2 m_colliderBoundsSize;
    MovingPlatform? m_movingPlatform;
    Tween? m_sequence;

    /// <summary>The picture's size at rest.</summary>
    Vector2 m_spriteSize;

    public PlayerType playerType => m_type;

    /// <summary>Whether the platform is solid now.</summary>
    public bool m_actived { get; private set; }

    protected override void Created()
    {
        m_movingPlatform = Entity.Get<MovingPlatform>();
        Listen(platformRedBlueActiveEvent, OnPlatformActive);
        this.ListenForKeyOnce(m_key, () => m_movingPlatform?.MoveForward());
    }

    protected override void Started()
    {
        List<PlayerViewRedBlue> balls = Scene.FindAll<PlayerViewRedBlue>();
        m_hasBothBalls =
            balls.Exists(ball => ball.playerType == PlayerType.Red)
            && balls.Exists(ball => ball.playerType == PlayerType.Blue);
        m_spriteSize = m_spriteRenderer.Size;
        Rect box = m_collider.Bounds;
        m_colliderBoundsSize = new(box.Width / 2, box.Height / 2 + m_offset);
        UpdateState(quiet: true);
    }

    protected override void PhysicsStep()
    {
        if (!m_canCheckPlayer)
            return;
        bool found = IsBallOnTop();
        if (found == m_actived)
            return;
        m_actived = found;
        UpdateState();
        platformRedBlueActiveEvent.Raise(m_type, m_actived);
    }

    bool IsBallOnTop()
    {
        Vector2 centre = m_collider.Bounds.Center;
        float top = centre.Y + m_colliderBoundsSize.Y;
        Vector2 left = new(centre.X - m_colliderBoundsSize.X, top);
        Vector2 right = new(centre.X + m_colliderBoundsSize.X, top);
        Query.Line(left, right, m_layerMask, m_hits);
        foreach (Hit hit in m_hits)
        {
            if (hit.Collider.Get<PlayerViewRedBlue>() is not { } ball || ball.playerType != m_type)
                continue;
            // Coming down onto it, or riding it.
            bool landing = ball.movement.playerRigidbody.Velocity.Y < 0.5f && ball.Position.Y > top;
            if (landing || ball.Entity.Parent == Entity)
                return true;
        }
        return false;
    }

    void OnPlatformActive(PlayerType type, bool active)
    {
        if (type != m_type || active == m_actived)
            return;
        m_actived = active;
        m_canCheckPlayer = !active;
        UpdateState();
    }

    void UpdateState(bool quiet = false)
    {
        if (!m_hasBothBalls)
            return;
        if (m_sprites.Length == 2)
            m_spriteRenderer.Sprite = m_sprites[m_actived ? 0 : 1];
        m_spriteRenderer.Color = Color.White with { A = m_actived ? 1 : FADED };
        m_collider.IsEnabled = m_actived;
        if (quiet)
            return;
        if (!m_actived)
        {
            SoundManager.PlaySound(m_audioDisappear);
            return;
        }
        m_sequence?.Kill();
        m_sequence = Tween
            .Sequence(this)
            .Add(Tween.Value(null, () => m_spriteRenderer.Size, m_spriteSize + new Vector2(PULSE), PULSE_TIME, Resize))
            .Add(Tween.Value(null, m_spriteSize + new Vector2(PULSE), m_spriteSize, PULSE_TIME, Resize));
        SoundManager.PlaySound(m_audioAppear);
    }

    void Resize(Vector2 size) => m_spriteRenderer.Size = size;
}
