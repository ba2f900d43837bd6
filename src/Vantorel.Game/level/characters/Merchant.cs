using Vantorel.Game.Popups;
using Vantorel.Game.Services.Analytics;

namespace Vantorel.Game.Level.Characters;

/// <summary>A character who opens a shop for the ball, and leaves in a puff when it closes.</summary>
public abstract class Merchant : ObjectNPC
{
    const float OPEN_DELAY = 1;
    const int HOPS = 4;
    const float HOP_HEIGHT = 1;
    const float HOP_TIME = 0.5f;

    [Authored]
    Template? m_fxExplosion;

    [Authored]
    SoundClip? m_audioHello,
        m_audioWelcome,
        m_audioBye;

    bool m_trading;

    protected abstract PopupType Shop { get; }

    protected override void Created()
    {
        base.Created();
        Listen(MainController.closePopupEvent, OnClosePopup);
    }

    protected override void PlayerIn()
    {
        isActived = true;
        SoundManager.PlaySound(m_audioHello);
        SoundManager.PlaySound(m_audioWelcome);
        if (funnyAnimations is [var welcome, ..])
            spine.Play(welcome);
        After(OPEN_DELAY, OpenShop);
    }

    void OpenShop()
    {
        // A ball that has died meanwhile is greeted anew when it comes back.
        isActived = MainModel.gameInfo.health > 0;
        if (!isActived)
            return;
        m_trading = true;
        MainController.OpenPopup(Shop);
        TrackingManager.ImpressionNPCSaler(MainModel.gameInfo.level, MainModel.gameInfo.world);
    }

    // The same shop can be opened from the HUD or by a colleague; a merchant not yet met stays where it is.
    void OnClosePopup(PopupType type)
    {
        if (type != Shop || !m_trading)
            return;
        m_trading = false;
        spine.Play(PlayerAnim.LAUGH, loop: true);
        Entity.TweenJump(Position, HOP_HEIGHT, HOP_TIME).Looped(laps: HOPS).Then(Leave);
    }

    void Leave()
    {
        SoundManager.PlaySound(m_audioBye);
        m_fxExplosion?.Instantiate(Entity.Parent, Position);
        Entity.Destroy();
    }
}
