/*
 * Checks how the fighter's health changes, is capped and is guarded by immunity. The state is
 * static, so the constructor runs Init before each test, and the results are read from the events
 * raised.
 */
using Vantorel.Game.Modes.StickFight;

namespace Vantorel.Game.Tests.Modes;

public sealed class StickHealthTests : GameTest
{
    public StickHealthTests() => STGameController.Init();

    [Theory]
    [InlineData(200, 0, 200)]
    [InlineData(240, -1, 199)]
    public void A_dead_hero_takes_no_more_damage_until_he_is_refilled(int damage, int dead, int revived)
    {
        List<(int, int)> changes = Record(STGameController.updatePlayerHpEvent);

        Hit(damage);
        // Immunity from the first hit is lifted, so the next one is refused because he is dead.
        STGameController.UpdatePlayerImmunity(false);
        Hit(10);
        STGameController.UpdatePlayerHp(-5);
        STGameController.UpdatePlayerHp(200);
        STGameController.UpdatePlayerHp(20);

        // With 240 damage the health goes from 200 to -1, the refill of 200 gives 199, and 20 more
        // stops at 200.
        Assert.Equal([(200, dead), (dead, revived), (revived, 200)], changes);
    }

    [Fact]
    public void A_hit_makes_the_hero_immune_before_anyone_hears_of_it()
    {
        List<int> heard = [];
        // This listener strikes again from inside the health event; were immunity set after the
        // event, the hit would count and 190 would not be heard.
        Listen(STGameController.updatePlayerHpEvent, (_, _) => Hit(50));
        Listen(STGameController.hitPlayerEvent, _ => heard.Add(STGameModel.hp));

        Hit(10);
        Hit(10);

        Assert.Equal([190], heard);
    }

    static void Hit(int damage) => STGameController.HitPlayer(new() { damage = damage });
}
