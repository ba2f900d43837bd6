using Vantorel.Game.Home.Screen;

namespace Vantorel.Game.Home.Bonus;

/// <summary>Shows a grant that the hub has already made: a panel with the amount, from which icons fly to a counter.</summary>
public abstract class BonusBadge : Component
{
    const float APPEAR_TIME = 0.2f;
    const float LINGER_TIME = 1;

    [Authored]
    protected SoundClip? m_audioCollect;

    [Authored]
    Entity m_panel = null!,
        m_layerEffect = null!;

    [Authored]
    Image m_icon = null!;

    [Authored]
    Label m_textValue = null!;

    [Authored]
    SoundClip? m_audioBonus;

    protected abstract Signal<int> Granted { get; }

    protected virtual Entity? Target => MainScene.m_avatarObject;

    protected override void Created() => Listen(Granted, OnBonus);

    /// <summary>Sends the icons off. Unless a badge says otherwise, that is one for each thing granted.</summary>
    protected virtual IEnumerator<Wait> ILaunch(int amount, Vector2 target)
    {
        const float FIRST_WAIT = 0.2f;
        const float START_SCALE = 2;

        yield return Wait.Seconds(FIRST_WAIT);
        for (int sent = 1; sent <= amount; sent++)
        {
            int behind = amount - sent;
            SoundManager.PlaySound(m_audioCollect);
            Launch(START_SCALE, icon => RewardFlight.Item.Fly(icon, target, null, () => Landed(behind)));
            yield return Wait.Seconds(RewardFlight.INTERVAL);
        }
    }

    /// <summary>An icon has reached its counter, with this much of the grant still on its way.</summary>
    protected virtual void Landed(int stillFlying) { }

    /// <summary>A copy of the icon settles onto it from a larger size, and then flies.</summary>
    protected void Launch(float startScale, Action<Image> fly)
    {
        Image copy = m_icon.Entity.Copy(m_layerEffect).Require<Image>();
        copy.Position = m_icon.Position;
        copy.Alpha = 0;
        copy.TweenAlpha(1, APPEAR_TIME);
        copy.Entity.LocalScale = new(startScale);
        copy.Entity.TweenScale(1, APPEAR_TIME).Then(() => fly(copy));
    }

    void OnBonus(int amount)
    {
        if (Target.Exists())
            Run(IShow(amount, Target.Position));
    }

    IEnumerator<Wait> IShow(int amount, Vector2 target)
    {
        SoundManager.PlaySound(m_audioBonus);
        m_panel.SetActive(true);
        m_textValue.Text = $"+{amount}";
        yield return Wait.For(ILaunch(amount, target));
        yield return Wait.Seconds(LINGER_TIME);
        m_panel.SetActive(false);
    }
}
