/*
 * Puts monsters described by inline YAML into a level and checks what damage does to them, whether
 * it comes from direct Hurt calls, weak points, a saw or the ball. StartWith builds the level,
 * Find fetches the monster, and Tick or TickUntil lets game time pass between the blows and the
 * assertions. TickUntil fails the test at its tick limit, so a wait with no assertion after it is
 * a check in itself.
 */
using Vantorel.Game.Enemies;
using Vantorel.Game.Enemies.Parts;
using Vantorel.Game.Enemies.Walkers;

namespace Vantorel.Game.Tests.Enemies;

public sealed class HurtTests : MonsterTest
{
    /// <summary>
    /// Spliced into a piece's YAML to give it a health bar, so that the fatal blows also run
    /// through the bar's handling.
    /// </summary>
    const string WITH_BAR = "healthProgress: bar, center/: {children: {bar: {extends: health-bar}}}";

    [Theory]
    [InlineData("{walker-tough: [20, 0]}", 30)]
    [InlineData("{hopper: [20, 0]}", 10)]
    [InlineData("{bomb-walker: [20, 0]}", 20)]
    [InlineData("{mushroom: [20, 0]}", 20)]
    [InlineData("{crawler: [20, 0], " + WITH_BAR + "}", 20)]
    [InlineData("{pusher: [20, 0], m_force: 0, " + WITH_BAR + "}", 10)]
    [InlineData("{spider: [20, 8]}", 10)]
    [InlineData("{swordsman: [20, 0]}", 0)]
    [InlineData("{gunner: [20, 0]}", 0)]
    [InlineData("{bat: [20, 3], " + WITH_BAR + "}", 10)]
    [InlineData("{dragon: [20, 3], " + WITH_BAR + "}", 10)]
    [InlineData("{space-flyer: [20, 3], " + WITH_BAR + "}", 20)]
    [InlineData("{space-bomb: [20, 3], " + WITH_BAR + "}", 20)]
    [InlineData("{fire-plant: [20, 0], m_facesRight: true}", 10)]
    [InlineData("{fire-snake: [20, 0]}", 20)]
    [InlineData("{fish: [20, 0], " + WITH_BAR + "}", 20)]
    [InlineData("{weasel: [20, 0]}", 0)]
    [InlineData("{ghost: [20, 3]}", 0)]
    public void HoweverOftenItIsKilledItDiesAndPaysOnceAndNeverTurnsToGold(string piece, int pay)
    {
        StartWith(piece);
        ObjectBase monster = Find<ObjectBase>();
        List<Entity> deaths = Record(GameController.monsterDeadEvent);

        // Three ticks lie between blows, so the second and third strike a monster that is already
        // dying. They must not raise another death event or pay again, and Transform has to refuse
        // throughout.
        for (int blow = 0; blow < 3; blow++)
        {
            monster.Entity.GetInChildren<MonsterWeakPoint>()?.OnHit();
            monster.Hurt(99);
            Assert.False(monster.Transform());
            Tick(3);
        }
        Tick(240);

        Assert.True(monster.IsGone);
        Assert.Equal((1, pay), (deaths.Count, Coins));
    }

    [Fact]
    public void TheBarDropsAtOnceIsTrailedAndHides()
    {
        StartWith("{walker-tough: [20, 0]}");
        ObjectBase monster = Find<ObjectBase>();
        Entity bar = monster.healthProgress!.Entity;
        float Width(string part) => bar.Find(part)!.Require<SpriteRenderer>().Size.X;
        Assert.False(bar.IsActive);

        // The expected widths follow from one hit on three health: 0.78125 is the full bar and two
        // thirds of it is 0.5208. The white strip still has full width after 15 ticks and has
        // caught up by tick 32, which is why 32 is added to the last wait.
        monster.Hurt(1);
        Tick(15);
        Assert.Equal(0.5208f, Width("hp-progress"), 0.001f);
        Assert.Equal(0.78125f, Width("hp-progress-white"), 0.001f);
        Tick(17);
        Assert.Equal(0.5208f, Width("hp-progress-white"), 0.001f);
        Assert.InRange(32 + TickUntil(() => !bar.IsActive), 90, 91);
    }

    [Theory]
    [InlineData("mushroom", "walk")]
    [InlineData("crawler", "idle")]
    [InlineData("swordsman", "run")]
    [InlineData("gunner", "walk")]
    public void AfterTwoQuickHitsItWalksOn(string kind, string clip)
    {
        StartWith($"{{{kind}: [20, 0], health: 3}}");
        ObjectBase monster = Find<ObjectBase>();
        Tick(5);

        // Two hits out of three health leave the monster alive, and the second comes six ticks
        // after the first. A reaction that failed to hand back control would show as a wrong clip
        // or as no speed.
        monster.Hurt(1);
        Tick(6);
        monster.Hurt(1);
        Tick(60);

        Assert.Equal(clip, monster.spine.ClipName);
        Assert.True(MathF.Abs(monster.Get<Body>()!.Velocity.X) > 1);
    }

    [Fact]
    public void TheSmallMonsterPowerShrinksAWalkerForGoodAndMakesATouchDeadly()
    {
        StartWith("{mushroom: [6, 0]}", "{fence: [8, 0]}");
        GroundWalker monster = Find<GroundWalker>();

        GameController.EatSmallMonsterRedBlue();
        // The scale is read once the walker heads left, since turning must not undo the shrinking.
        TickUntil(() => monster.Direction < 0);
        Assert.Equal(1 / 3f, monster.Entity.LocalScale.Y, 0.001f);

        Play("right until mushroom.gone\nexpect hurts = 0");
    }

    [Theory]
    [InlineData("{walker: [20, 0], m_moveSpeed: 0}")]
    [InlineData("{crawler: [20, 0], m_speed: 0}")]
    [InlineData("{swordsman: [20, 0], m_rangeMoveAuto: 0}")]
    [InlineData("{bat: [20, 0.6], path: []}")]
    [InlineData("{space-bomb: [20, 0.6]}")]
    [InlineData("{fire-snake: [20, 0]}")]
    [InlineData("{weasel: [20, 0]}")]
    public void ASawKillsIt(string piece)
    {
        StartWith(piece, "{saw: [20, 0.5]}");
        // The list is taken before any tick, so it still holds the monster once that has left the
        // scene. Single also proves that the saw is not counted as a monster.
        List<ObjectBase> monsters = Scene.FindAll<ObjectBase>();
        TickUntil(() => Assert.Single(monsters).IsGone);
    }
}
