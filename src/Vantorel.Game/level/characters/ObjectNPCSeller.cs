/*
 * Points the merchant base class at the NPC seller popup.
 */
using Vantorel.Game.Popups;

namespace Vantorel.Game.Level.Characters;

/// <summary>The travelling seller.</summary>
public sealed class ObjectNPCSeller : Merchant
{
    protected override PopupType Shop => PopupType.NpcSeller;
}
