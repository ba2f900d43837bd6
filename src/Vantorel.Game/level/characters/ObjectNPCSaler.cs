/*
 * Ties this merchant to the booster store popup through `Shop`.
 */
using Vantorel.Game.Popups;

namespace Vantorel.Game.Level.Characters;

/// <summary>Keeps the booster store.</summary>
public sealed class ObjectNPCSaler : Merchant
{
    protected override PopupType Shop => PopupType.BoosterStore;
}
