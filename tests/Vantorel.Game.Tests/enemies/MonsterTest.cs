using Vantorel.Game.Enemies;

namespace Vantorel.Game.Tests.Enemies;

/// <summary>A level with monsters in it, and the ways in which tests come at them.</summary>
public abstract class MonsterTest : LevelTest
{
    /// <summary>The trigger keys raised from now on.</summary>
    protected List<string> RecordKeys()
    {
        List<string> keys = [];
        Listen(GameController.triggerEvent, (key, _, _) => keys.Add(key));
        return keys;
    }

    /// <summary>Drops the ball from above a monster's foot, and stops as the monster or the ball is hurt.</summary>
    protected void DropOn(ObjectBase monster, float aside = 0, float height = 3)
    {
        (int hp, int health) = (monster.currentHp, Health);
        Ball.Position = monster.Position + new Vector2(aside, height);
        Ball.playerRigidbody.Velocity = Vector2.Zero;
        TickUntil(() => monster.currentHp < hp || Health < health);
    }

    /// <returns>The ticks that it took.</returns>
    protected int TickUntil(Func<bool> condition, int limit = 900)
    {
        int ticks = 0;
        for (; !condition(); ticks++)
        {
            Assert.True(ticks < limit, "It never happened.");
            Tick();
        }
        return ticks;
    }
}
