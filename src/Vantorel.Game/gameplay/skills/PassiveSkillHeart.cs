/*
 * Trails the ball as a heart until the free life is spent. Init registers it among the player's
 * following objects, and Frame then drifts it after the ball. Broken starts the fade, whose end
 * runs Spend to bring the ball back and destroy the heart.
 */
using Vantorel.Game.Level.Mechanisms;

namespace Vantorel.Game.Gameplay.Skills;

/// <summary>A free life, carried as a heart that trails the ball.</summary>
public sealed class PassiveSkillHeart : ObjectFollowable
{
    const float FADE_DELAY = 1;
    const float FADE_TIME = 1;

    [Authored]
    float m_smoothTime = 0.3f;

    [Authored]
    SpriteRenderer m_sprite = null!;

    PlayerMovement? m_player;

    public void Init(PlayerMovement player)
    {
        m_player = player;
        player.AddFollowingObject(this);
    }

    public void ShowHideIcon(bool toShow) => m_sprite.Alpha = toShow ? 1 : 0;

    /// <summary>Spends the life: the heart fades, and the ball is back.</summary>
    public void Broken() => m_sprite.TweenAlpha(0, FADE_TIME).After(FADE_DELAY).Then(Spend);

    protected override void Created()
    {
        Listen(
            GameController.activeBigMikeEvent,
            (active, _, _) => Entity.LocalScale = new(active ? BigBall.SCALE : 1)
        );
        Listen(CutSceneController.transitionEvent, (_, _, finish) => ShowHideIcon(finish));
        Listen(CutSceneController.finishEvent, () => ShowHideIcon(true));
    }

    protected override void Frame()
    {
        // The index spaces followers out to the left: index 2 aims 2 units left of the ball and 1
        // above.
        if (m_player.Exists())
            DriftTowards(m_player.Position + new Vector2(-index, 1), m_smoothTime);
    }

    /// <summary>
    /// Runs about 2 seconds after Broken, 1 of delay and 1 of fade, so the life still counts until
    /// then.
    /// </summary>
    void Spend()
    {
        MainModel.freeLiveIngame = 0;
        m_player?.RemoveFollowingObject(this);
        m_player?.Entity.Require<BallLife>().Reappear();
        Entity.Destroy();
    }
}
