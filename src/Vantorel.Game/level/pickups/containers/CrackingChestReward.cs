namespace Vantorel.Game.Level.Pickups.Containers;

/// <summary>One chance of loot in a cracking box.</summary>
[Authored]
public sealed class CrackingChestReward
{
    public CrackingChestRewardType rewardType;

    /// <summary>How many items it throws.</summary>
    public int value = 1;

    /// <summary>It throws when a roll from 0 to 99 is at most this.</summary>
    public int spawnRate = 100;

    /// <summary>Rolls for this row, and tells whether it throws its items.</summary>
    public bool Rolls() => value > 0 && Rng.Range(0, 100) <= spawnRate;

    /// <summary>Throws <see cref="value"/> copies of an item up out of a box, each a little aside at random.</summary>
    public void Throw(Template item, Entity? parent, Vector2 at, Vector2 force)
    {
        for (int i = 0; i < value; i++)
            item.Instantiate<Body>(parent, at, 0).AddForce(new(Rng.Range(-force.X, force.X), force.Y));
    }
}
