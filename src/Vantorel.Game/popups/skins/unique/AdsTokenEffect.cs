/*
 * Answers each use of an ad token with its own rig, which grows while it flies to this entity's
 * origin, plays the crack clip there and is destroyed, so several can be in flight at once.
 */
namespace Vantorel.Game.Popups.Skins.Unique;

/// <summary>Each token that is spent flies from its counter to the middle of the store, and cracks there.</summary>
public sealed class AdsTokenEffect : Component
{
    const float TOKEN_SCALE = 2.4f;
    const string CRACK = "animation";

    [Authored]
    Entity m_startPos = null!;

    [Authored]
    float m_duration = 2;

    [Authored]
    Template m_effItem = null!;

    [Authored]
    SoundClip? m_audioCrack;

    protected override void Started() => Listen(MainController.useAdsTokenEvent, _ => OnUse());

    void OnUse()
    {
        Rig token = m_effItem.Instantiate<Rig>(Entity, m_startPos.Position);
        // Starts at zero so that the tween below has the whole growth to 2.4 to show.
        token.Entity.LocalScale = Vector2.Zero;
        token.Entity.TweenLocalPosition(Vector2.Zero, m_duration);
        token.Entity.TweenScale(TOKEN_SCALE, m_duration).Then(() => Crack(token));
    }

    void Crack(Rig token)
    {
        SoundManager.PlaySound(m_audioCrack)?.SetParent(token.Entity);
        token.Play(CRACK).OnComplete(() => token.Entity.Destroy());
    }
}
