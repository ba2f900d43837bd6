/*
 * Shows, hides and swings one chest's hammer with tweens, and reports a finished blow through a
 * callback.
 */
namespace Vantorel.Game.Level.Choices;

/// <summary>The hammer over a lucky chest. Like the rest of the room, it runs in real time.</summary>
public sealed class ChestHammer : Component
{
    const float SHOW_DELAY = 0.2f;
    const float SHOW_TIME = 0.15f;
    const float HIDE_TIME = 0.1f;
    const float STRIKE_ANGLE = 55;
    const float STRIKE_TIME = 0.2f;

    static readonly Vector2 s_puffOffset = new(-0.8f, 0.8f);

    [Authored]
    Entity m_explodePos = null!;

    [Authored]
    Template? m_fxDead,
        m_fxExplo;

    [Authored]
    SoundClip? m_soundHammerAppear,
        m_soundHammerSlam;

    public void Show()
    {
        SoundManager.PlaySound(m_soundHammerAppear);
        Puff();
        // A `Hide` that is still shrinking would otherwise switch the entity off after this call
        // has turned it on.
        Entity.KillTweens();
        Entity.LocalScale = Vector2.Zero;
        Entity.SetActive(true);
        Entity.TweenScale(1, SHOW_TIME).After(SHOW_DELAY).Eased(Ease.OutBack).InRealTime();
    }

    public void Hide()
    {
        Puff();
        Entity.KillTweens();
        Entity.TweenScale(0, HIDE_TIME).InRealTime().Then(() => Entity.SetActive(false));
    }

    /// <summary>
    /// `struck` runs last, 0.2 seconds after the call, when the hammer is already inactive.
    /// </summary>
    public void Strike(Action struck)
    {
        SoundManager.PlaySound(m_soundHammerSlam);
        Entity
            .TweenLocalRotation(STRIKE_ANGLE, STRIKE_TIME)
            .Eased(Ease.OutBack)
            .InRealTime()
            .Then(() =>
            {
                // Effects go under the parent, because the hammer itself is switched off next and
                // would take its children with it.
                m_fxExplo?.Instantiate(Entity.Parent, m_explodePos.Position);
                Entity.SetActive(false);
                Puff();
                struck();
            });
    }

    /// <summary>
    /// The offset is added to the position in world axes, so the swing's rotation does not turn it.
    /// </summary>
    void Puff() => m_fxDead?.Instantiate(Entity.Parent, Position + s_puffOffset);
}
