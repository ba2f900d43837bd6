namespace Vantorel.Game.Level.Mechanisms.Spawning;

/// <summary>How a wave's monster comes in: a portal grows at it, then the monster grows out of the portal.</summary>
public static class WavePortal
{
    /// <summary>Opens a portal at a hidden monster and sets the monster going once it has grown to its size.</summary>
    public static Entity Open(
        Template portal,
        Entity? parent,
        Vector2 at,
        Entity monster,
        float readySpawnTime,
        Action start
    )
    {
        Entity opened = portal.Instantiate(parent, at, rotation: 0);
        opened
            .GrowIn(readySpawnTime / 2)
            .Then(() =>
            {
                monster.SetActive(true);
                monster.GrowIn(readySpawnTime / 2).Then(start);
            });
        return opened;
    }
}
