using Vantorel.Game.Level;
using Vantorel.Game.Level.Mechanisms.Doors;

namespace Vantorel.Game.Modes.RedBlue;

/// <summary>
/// A laser of one ball's colour, which that ball always passes through and which stops the other while it shines. Its
/// key with true puts it out for good; with false, before that, it lights it again.
/// </summary>
public sealed class ObjectLaserDoor : Component, IBuildable
{
    const float CLOSE_TIME = 0.5f;

    [Authored, HearsKey]
    string m_key = "";

    /// <summary>The colour that always passes.</summary>
    [Authored]
    PlayerType m_playerType;

    [Authored]
    SpriteRenderer m_laser = null!;

    [Authored]
    BoxCollider m_boxCollider = null!;

    [Authored]
    SoundClip? m_audioFadeOut;

    /// <summary>The door's length, between its two ends.</summary>
    [Authored]
    float m_horizontalSize = 3;

    [Authored]
    Entity m_top = null!;

    [Authored]
    Entity m_bottom = null!;

    /// <summary>The first time that its key is raised, its own camera shows it.</summary>
    [Authored]
    bool m_activeCamera;

    [Authored]
    float m_showTime = 2;

    [Authored]
    Entity? m_virtualCamera;

    [Authored]
    float m_openTime = 1.5f;

    [Authored]
    Ease m_openEase = Ease.OutQuad;

    [Authored]
    bool m_isOpen;

    bool m_opened;
    bool m_first;
    PlayerViewRedBlue? m_acceptedPlayer;
    PlayerViewRedBlue? m_anotherPlayer;

    public PlayerType playerType => m_playerType;

    public bool IsOpen => m_isOpen;

    public void Build()
    {
        m_laser.Size = m_laser.Size with { Y = m_horizontalSize };
        m_top.LocalPosition = new(0, m_horizontalSize / 2);
        m_bottom.LocalPosition = new(0, -m_horizontalSize / 2);
        m_boxCollider.Size = m_boxCollider.Size with { Y = m_horizontalSize };
    }

    protected override void Started()
    {
        foreach (PlayerViewRedBlue ball in Scene.FindAll<PlayerViewRedBlue>())
        {
            if (ball.playerType == m_playerType)
                m_acceptedPlayer = ball;
            else
                m_anotherPlayer = ball;
        }
        if (m_isOpen)
            m_laser.Alpha = 0;
        UpdateCollision();
        Listen(GameController.triggerEvent, OnTrigger);
        Listen(GameController.playerEnableEvent, UpdateCollision);
    }

    void OnTrigger(string key, bool state, Entity? source)
    {
        if (key != m_key || m_key.Length == 0 || m_opened)
            return;
        m_opened = state;
        if (state)
            OpenDoor();
        else
            CloseDoor();
        if (!m_first && m_activeCamera && m_virtualCamera is { } camera)
        {
            m_first = true;
            Run(CameraShow.IShow(camera, m_showTime));
        }
    }

    void OpenDoor()
    {
        m_isOpen = true;
        m_laser.KillTweens();
        m_laser.TweenAlpha(0, m_openTime).Eased(m_openEase);
        UpdateCollision();
        SoundManager.PlaySound(m_audioFadeOut);
    }

    void CloseDoor()
    {
        m_isOpen = false;
        m_laser.KillTweens();
        m_laser.TweenAlpha(1, CLOSE_TIME).Eased(Ease.InElastic);
        UpdateCollision();
    }

    // A ball that is switched off and on again forgets what it ignored, so the door tells it again.
    void UpdateCollision()
    {
        if (m_acceptedPlayer is { } own)
            m_boxCollider.Ignore(own.movement.m_collider);
        if (m_anotherPlayer is { } other)
            m_boxCollider.Ignore(other.movement.m_collider, m_isOpen);
        m_boxCollider.IsEnabled = !m_isOpen;
    }
}
