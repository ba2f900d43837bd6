using Vantorel.Game.Gameplay.Panels;
using Vantorel.Game.Popups;

namespace Vantorel.Game.Modes.RedBlue;

/// <summary>The revive panel of the two balls, in which both plead: the red one in the player's skin.</summary>
public sealed class PanelReviveRedBlue : RevivePanel
{
    protected override PopupType Popup => PopupType.ReviveRedBlue;
}
