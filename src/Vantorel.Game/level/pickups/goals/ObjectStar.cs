using Vantorel.Game.Gameplay.Effects;

namespace Vantorel.Game.Level.Pickups.Goals;

/// <summary>One of the level's stars.</summary>
public sealed class ObjectStar : Component
{
    [Authored]
    Template m_text = null!;

    [Authored]
    Template? m_effect;

    [Authored]
    SoundClip? m_audio;

    bool m_stop;

    protected override void TriggerEntered(Collider other)
    {
        if (m_stop || !other.HasTag(GameTag.PLAYER) || other.Get<PlayerMovement>() is not { } ball)
            return;
        m_stop = true;
        GameController.UpdatePoint(1, Position, ball.faceDirection);
        SoundManager.PlaySound(m_audio);

        // What carries the star, such as a bubble, may not outlast the text.
        m_effect?.Instantiate(ball.firstParent, Position);
        m_text.Instantiate<FloatingText>(ball.firstParent, Position).Show($"{LeaderBoardConstant.DEFAULT_POINT_STAR}");
        Entity.Destroy();
    }
}
