using Vantorel.Game.Popups;

namespace Vantorel.Game.Gameplay.Panels;

/// <summary>The revive panel of the ball, which pleads in the skin it wears.</summary>
public sealed class PanelRivive : RevivePanel
{
    protected override PopupType Popup => PopupType.Revive;

    protected override void Enabled() => GameController.DisableNativeAdPubScale(true);

    protected override void Disabled() => GameController.DisableNativeAdPubScale(false);
}
