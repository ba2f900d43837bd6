using Vantorel.Game.Level.Mechanisms;
using Vantorel.Game.Level.Pickups.Goals;

namespace Vantorel.Game.Modes.RedBlue;

/// <summary>
/// The pair's checkpoint. Each ball that it takes comes back beside it, and lights its own pennant the first time; it
/// closes once all have been by. Once any has, it puts its listed pieces back on every revive.
/// </summary>
public sealed class ObjectSavePointRedBlue : BallZone
{
    const float EARSHOT = 5;
    const float REVIVE_HEIGHT = 1;
    const float LIGHT_TIME = 1;

    [Authored]
    PlayerType[] m_acceptablePlayers = [];

    [Authored]
    Entity[] m_resetObjects = [];

    [Authored]
    Template? m_effect;

    [Authored]
    Entity m_text = null!;

    [Authored]
    SoundClip? m_audio;

    [Authored]
    bool m_invisible;

    [Authored]
    SpriteRenderer m_red = null!;

    [Authored]
    SpriteRenderer m_blue = null!;

    [Authored]
    SpriteRenderer m_base = null!;

    readonly PieceReset m_cache = new();
    readonly HashSet<PlayerType> m_savedPlayer = [];
    bool m_saved;
    bool m_active;

    Vector2 RevivePoint => Position + new Vector2(0, REVIVE_HEIGHT);

    /// <summary>Whether the pennant of a colour has been lit.</summary>
    public bool IsLit(PlayerType type) => (type == PlayerType.Red ? m_red : m_blue).Alpha > 0;

    protected override void Created() => Listen(GameController.loadSavePointEvent, OnLoadSavePoint);

    // A frame late, so that the pieces have taken up their starting places.
    protected override void Started()
    {
        m_red.Alpha = m_blue.Alpha = 0;
        if (m_invisible)
        {
            m_base.Alpha = 0;
            m_text.Get<WorldText>()?.Alpha = 0;
        }
        After(Wait.Frame, () => m_cache.Remember(m_resetObjects));
    }

    protected override void BallEntered(Collider other)
    {
        if (m_saved || other.Get<PlayerViewRedBlue>() is not { } ball || !m_acceptablePlayers.Contains(ball.playerType))
            return;
        if (!m_invisible)
        {
            SoundManager.PlaySound3D(m_audio, EARSHOT, loop: false, Position);
            Light(ball.playerType);
        }
        m_text.SetActive(true);
        GameController.SavePoint(RevivePoint);
        ball.SetSavePoint(RevivePoint);
        m_savedPlayer.Add(ball.playerType);
        m_active = true;
        m_saved = m_acceptablePlayers.All(m_savedPlayer.Contains);
    }

    void Light(PlayerType type)
    {
        if (IsLit(type))
            return;
        m_effect?.Instantiate(Entity, RevivePoint + new Vector2(0, 2));
        SpriteRenderer half = type == PlayerType.Red ? m_red : m_blue;
        half.Alpha = 0.01f;
        half.TweenAlpha(1, LIGHT_TIME);
    }

    void OnLoadSavePoint(Vector2? savePoint)
    {
        if (m_active)
            m_cache.Restore();
    }
}
