using Vantorel.Game.Popups;

namespace Vantorel.Game.Gameplay.Panels;

/// <summary>The revive panel of the ball, which pleads in the skin it wears.</summary>
public sealed class PanelRivive : RevivePanel
{
    [Authored]
    Rig m_ball = null!;

    protected override PopupType Popup => PopupType.Revive;

    protected override void Created() => m_ball.SetSkin(MainModel.currentSkin);

    protected override void Enabled() => GameController.DisableNativeAdPubScale(true);

    protected override void Disabled() => GameController.DisableNativeAdPubScale(false);
}
