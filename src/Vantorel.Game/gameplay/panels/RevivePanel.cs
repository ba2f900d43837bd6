using Vantorel.Game.Gameplay.Hud;
using Vantorel.Game.Popups;
using Vantorel.Game.Services.Ads;
using Vantorel.Game.Services.Analytics;

namespace Vantorel.Game.Gameplay.Panels;

/// <summary>What every mode offers a player with no heart left: a revive for a video, before a countdown fails the level.</summary>
public abstract class RevivePanel : Component
{
    [Authored]
    Label m_textTime = null!;

    /// <summary>Runs down with the countdown.</summary>
    [Authored]
    Image m_dial = null!;

    [Authored]
    SoundClip? m_audioTick,
        m_audioFail;

    /// <summary>The ball that pleads, in the skin the player wears; none for a hero of another kind.</summary>
    [Authored]
    Rig? m_ball;

    protected abstract PopupType Popup { get; }

    protected override void Created() => m_ball?.SetSkin(MainModel.currentSkin);

    protected override void Started() => Run(ICountDown());

    [Handler]
    protected void RiviveOnclick()
    {
        SoundManager.PlayClick();
        StopCountdown();
        AdsManager.api.ShowVideoReward(AdsRewardPlacement.ADS_REVIVE, Revive);
    }

    [Handler]
    protected void CloseOnclick()
    {
        SoundManager.PlayClick();
        StopCountdown();
        Entity.LocalScale = Vector2.Zero;
        Fail();
    }

    IEnumerator<Wait> ICountDown()
    {
        m_dial.TweenFill(0, MapConstant.TIME_RIVIVE).Eased(Ease.Linear);
        for (int seconds = MapConstant.TIME_RIVIVE; seconds > 0; seconds--)
        {
            m_textTime.Text = $"({seconds})";
            m_textTime.Entity.Pop();
            SoundManager.PlaySound(m_audioTick);
            yield return Wait.Seconds(1);
        }
        Fail();
    }

    void StopCountdown()
    {
        StopRoutines();
        m_dial.KillTweens();
    }

    void Revive()
    {
        GameController.Revive();
        TrackingManager.ReviveLevel(MainModel.gameInfo.level, MainModel.gameInfo.world);
        MainController.ClosePopup(Popup);
    }

    void Fail()
    {
        SoundManager.PlaySound(m_audioFail);
        MainController.ClosePopup(Popup);
        GameController.FailLevel();
        GameController.Quit(QuitGameReason.Fail, force: true);
    }
}
