namespace Vantorel.Game.Level.Mechanisms.Doors;

/// <summary>A sliding door. Every raising of its key turns it round, whatever the state.</summary>
public sealed class ObjectDoor : Component
{
    const float AUDIBLE_DISTANCE = 10;
    const float SHOW_LINGER = 0.5f;

    [Authored, HearsKey]
    string m_key = "";

    [Authored]
    float m_time = 1;

    [Authored]
    float m_distance = 4;

    [Authored]
    bool m_openFirst;

    /// <summary>The first time that it moves, its own camera shows it.</summary>
    [Authored]
    bool m_activeCamera;

    [Authored]
    Entity m_virtualCamera = null!;

    [Authored]
    MaskMode m_maskInteraction = MaskMode.Inside;

    [Authored]
    SpriteRenderer m_sprite = null!;

    [Authored]
    Entity m_door = null!;

    [Authored]
    BoxCollider m_collider = null!;

    /// <summary>Dust at the door's foot as it lifts off the ground and as it comes down on it.</summary>
    [Authored]
    Template? m_effect;

    [Authored]
    SoundClip? m_audioOpen;

    readonly SoundSlot m_sound = new();
    Routine? m_opening;
    bool m_shown;

    public bool IsOpen { get; private set; }

    protected override void Created()
    {
        IsOpen = m_openFirst;
        m_door.LocalPosition = m_door.LocalPosition with { Y = IsOpen ? m_distance : 0 };
        m_collider.IsEnabled = !IsOpen;
        m_sprite.Mask = m_maskInteraction;
        this.ListenForKey(m_key, _ => Toggle());
    }

    protected override void Destroyed() => m_sound.Stop();

    void Toggle()
    {
        if (!Entity.IsActiveSelf)
            return;
        IsOpen = !IsOpen;
        m_sound.LoopAt(m_audioOpen, AUDIBLE_DISTANCE, Position);
        if (IsOpen)
            Scuff();

        // An opening that has yet to start must not overtake a closing of the same frame.
        m_opening?.Stop();
        m_door.KillTweens();
        if (IsOpen)
            m_opening = After(Wait.Frame, Slide);
        else
            Slide();
        if (m_activeCamera && !m_shown)
        {
            m_shown = true;
            Run(CameraShow.IShow(m_virtualCamera, m_time + SHOW_LINGER));
        }
    }

    void Slide()
    {
        m_collider.IsEnabled |= !IsOpen;
        m_door.TweenLocalY(IsOpen ? m_distance : 0, m_time).Then(Arrive);
    }

    void Arrive()
    {
        m_collider.IsEnabled = !IsOpen;
        m_sound.Stop();
        if (!IsOpen)
            Scuff();
    }

    void Scuff() => m_effect?.Instantiate(Entity.Parent, Position);
}
