using Vantorel.Game.Level.Pickups;

namespace Vantorel.Game.Foundation.Progress;

/// <summary>The state of one attempt at a level.</summary>
public sealed class GameInfo(int level, int world, PlayMode playMode)
{
    /// <summary>The index inside the world, or inside the mode's own list.</summary>
    public readonly int level = level;
    public readonly PlayMode playMode = playMode;

    /// <summary>The world number, which counts on past the end of the world list.</summary>
    public readonly int world = world;

    public int health = MapConstant.MAX_HEALTH;
    public int levelCoin;

    /// <summary>The kind that all coins have been turned into, for those that only show up later.</summary>
    public CoinType? coinType;

    /// <summary>The door keys held, in the order they were picked up.</summary>
    public readonly List<string> keys = [];
    public Vector2? savePoint;

    /// <summary>The wallet's treasure keys plus those found here. Only a win keeps them.</summary>
    public int treasureKeys;

    /// <summary>The game time at which health last changed.</summary>
    public float startImmortalTime;

    /// <summary>What the level's bosses have offered. The boost panel opens later and starts from this list.</summary>
    public readonly List<BoostOffer> boostOffers = [];

    public bool immortal =>
        Time.Now - startImmortalTime
        < (playMode == PlayMode.RedBlue ? MapConstant.IMMORTAL_TIME_RED_BLUE : MapConstant.IMMORTAL_TIME);

    public bool HasKey(string key) => keys.Contains(key);

    public void AddKey(string key) => keys.Add(key);

    public void RemoveKey(string key) => keys.Remove(key);
}
