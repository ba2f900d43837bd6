namespace Vantorel.Game.Foundation.Configuration;

/// <summary>A skin sold for coins.</summary>
public sealed class CoinSkinConfig : SkinEntry
{
    public int price;
}
