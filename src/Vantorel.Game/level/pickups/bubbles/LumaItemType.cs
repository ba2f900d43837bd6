namespace Vantorel.Game.Level.Pickups.Bubbles;

/// <summary>What a carrying bubble holds.</summary>
public enum LumaItemType
{
    None = 0,
    Coin = 1,
    Star = 2,
}
