using Vantorel.Game.Gameplay.Effects;

namespace Vantorel.Game.Level.Pickups.Goals;

/// <summary>One of the level's stars.</summary>
public class ObjectStar : Component
{
    [Authored]
    Template m_text = null!;

    [Authored]
    Template? m_effect;

    [Authored]
    SoundClip? m_audio;

    bool m_stop;

    /// <summary>Where the one who touched it belongs in the level, and which way it faces; none when it cannot take a star.</summary>
    protected virtual (Entity? Home, int Facing)? Taker(Collider other) =>
        other.Get<PlayerMovement>() is { } ball ? (ball.firstParent, ball.faceDirection) : null;

    protected override void TriggerEntered(Collider other)
    {
        if (m_stop || !other.HasTag(GameTag.PLAYER) || Taker(other) is not var (home, facing))
            return;
        m_stop = true;
        GameController.UpdatePoint(1, Position, facing);
        SoundManager.PlaySound(m_audio);

        // What carries the star, such as a bubble, may not outlast the text.
        m_effect?.Instantiate(home, Position);
        m_text.Instantiate<FloatingText>(home, Position).Show($"{LeaderBoardConstant.DEFAULT_POINT_STAR}");
        Entity.Destroy();
    }
}
