namespace Vantorel.Game.Gameplay.Effects;

/// <summary>A floating text that also credits the coins that it shows.</summary>
public sealed class CoinSingleEffect : FloatingText
{
    public void Init(int coins, Vector2 position, Entity? parent)
    {
        Entity.SetParent(parent, keepWorld: false);
        Entity.LocalScale = Vector2.One;
        Entity.SetActive(true);
        Position = position;
        Show(ForCoins(coins));
        GameController.UpdateCoin(coins);
    }
}
