namespace Vantorel.Game.Foundation.Constants;

/// <summary>Boosters and the passive skills of unique skins. The names are keys of saved progress.</summary>
public enum BoosterType
{
    GoldPotion = 0,
    Magnet = 1,
    BonusCoin = 2,
    FreeLive = 3,
    TrailFire = 4,
    TrailIce = 5,
    TrailRainbow = 6,
}
