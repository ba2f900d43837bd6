using Vantorel.Game.Popups;

namespace Vantorel.Game.Gameplay.Panels;

/// <summary>The revive panel of the stick fighter.</summary>
public sealed class PanelReviveStick : RevivePanel
{
    protected override PopupType Popup => PopupType.ReviveStick;
}
