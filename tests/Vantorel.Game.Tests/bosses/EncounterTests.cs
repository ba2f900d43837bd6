/*
 * Checks what is common to the bosses: the boost offers, the single panel and set of stars, the
 * keys raised at the end, the shots that hurt them and the content check. Tests build a yard with
 * StartYard, pass the entrance and the panel by a route script, then often call Hurt on the boss
 * directly, so that the outcome hangs on the encounter and not on how the fight goes. Listeners
 * note keys and events as they come, which lets a test compare them with the stars.
 */
using Vantorel.Game.Bosses;
using Vantorel.Game.Enemies.Projectiles;
using Vantorel.Game.Gameplay.Hud;
using Vantorel.Workbench.Routes;

namespace Vantorel.Game.Tests.Bosses;

public sealed class EncounterTests : BossTest
{
    /// <summary>
    /// The ratio divides in whole numbers: 7 by 2 leaves 3. A result of 0 is raised to 1, as for 2
    /// by 3, and a ratio of 0 leaves the health alone.
    /// </summary>
    [Theory]
    [InlineData(7, 2, 3)]
    [InlineData(2, 3, 1)]
    [InlineData(4, 0, 4)]
    public void TheDamageBoostLeavesABossThatCanBeBeaten(int health, int ratio, int left)
    {
        StartYard($"{{boss-rock: [24, 0], health: {health}, itemDamage: {{active: true, ratio: {ratio}}}}}");
        Play(
            """
            right until not input
            click damage/button-get
            wait until damage/taken.active
            click button-close
            wait until input
            """
        );
        Assert.Equal((left, left), (Boss.health, Boss.currentHp));

        Boss.Hurt(left);
        Play("wait until stars = 3");
    }

    [Fact]
    public void TwoBossesShareOnePanelAndOneSetOfPointsAndEachRaisesItsKey()
    {
        StartYard("{boss-rock: [22, 0], keyExecute: rock}", "{boss-turtle: [27, 0], keyExecute: turtle}");
        List<long> appeared = Record(GameController.bossAppearEvent);
        List<long> ready = Record(GameController.bossReadyEvent);
        List<(string Key, int Stars)> keys = [];
        // Stars are noted with the key, as the order matters: the first boss down raises its key
        // with none, and the three are paid before the last one's.
        Listen(GameController.triggerEvent, (key, _, _) => keys.Add((key, Stars)));
        Play(
            """
            right until not input
            click button-close
            wait until input
            right for 0.5
            """
        );
        List<ObjectBoss> bosses = Scene.FindAll<ObjectBoss>();
        Assert.All(bosses, boss => Assert.Equal(BossStage.Fighting, boss.Stage));

        bosses.ForEach(boss => boss.Hurt(boss.health));
        Play("wait 5");
        Assert.Equal([("rock", 0), ("turtle", 3)], keys);
        Assert.Equal((1, 1, 3), (appeared.Count, ready.Count, Stars));
    }

    [Fact]
    public void ABossThatComesLateMakesItsOffersAndLeavesARunningFightAlone()
    {
        StartYard($"{{boss-rock: [24, 0], m_moveSpeed: 0, {NO_ITEMS}}}");
        MeetBoss();
        ObjectBoss first = Boss;
        ObjectBoss late = Spawn("{extends: boss-turtle, at: [25, 0]}").Require<ObjectBoss>();
        Play("click button-close\nwait until input");

        // The first boss's items are switched off, so the two offers can only be the late one's.
        Assert.Equal([late.itemDamage, late.itemHealth], MainModel.gameInfo.boostOffers);
        Assert.Equal(1, Speakers.Current.TimesPlayed("rock-roar"));
        first.Hurt(first.health);
        Play("wait until turtle-burr.exists");
        Tick(30);
        Assert.Equal(1, Speakers.Current.TimesPlayed("turtle-spit"));
        // A beaten boss still counts in the whole of the bar: with, say, 4 points for the first
        // and 6 for the late one, it would stand at 6 / 10.
        float lateShare = (float)late.health / (first.health + late.health);
        Assert.Equal(lateShare, Find<BossBar>().Entity.GetInChildren<Slider>()!.Value, tolerance: 0.01);
    }

    [Theory]
    [InlineData("meadow_bossrock", false)]
    [InlineData("meadow_bossrock", true)]
    [InlineData("meadow_bossturtle", false)]
    [InlineData("meadow_bossturtle", true)]
    [InlineData("bossbff", false)]
    [InlineData("bossbff", true)]
    [InlineData("bossbffclone", false)]
    [InlineData("bossbffclone", true)]
    [InlineData("bossghost", false)]
    [InlineData("bossghost", true)]
    [InlineData("bosswizard", false)]
    [InlineData("bosswizard", true)]
    public void ACampaignBossFallsWithBoostsOrAfterARevival(string level, bool boosted) =>
        WinBoostedOrRevived(level, boosted);

    /// <summary>
    /// The last case has the same piece as the first, so its problem comes from the level's path
    /// alone.
    /// </summary>
    [Theory]
    [InlineData("w_boss", "keyExecute: exit", null)]
    [InlineData("w_boss", "health: 3", "keyExecute")]
    [InlineData("w_boss", "keyExecute: exit, healthProgress: null", "health bar")]
    [InlineData("plain", "keyExecute: exit", "in its path")]
    public void TheCheckFindsABossThatWouldStrandThePlayer(string level, string fields, string? problem)
    {
        LaunchHubs();
        string yaml = $"{{extends: level-spring, pieces: [{{boss-rock: [9, 0], {fields}}}]}}";
        IReadOnlyList<ContentException> problems = ContentCheck.Run(Options.Content.Put($"levels/{level}.yaml", yaml));

        Assert.Equal(problem is null ? 0 : 1, problems.Count);
        Assert.All(problems, found => Assert.Contains(problem!, found.Message));
    }

    [Theory]
    [InlineData("boss-rock", "bullet-iron", 1)]
    [InlineData("boss-rock", "turtle-burr", 0)]
    [InlineData("boss-turtle", "bullet-iron", 1)]
    public void ACannonsShotHurtsABossAndAMonstersPassesThrough(string kind, string bullet, int lost)
    {
        StartYard($"{{{kind}: [24, 0], m_moveSpeed: 0, {NO_ITEMS}}}");
        MeetBoss();
        ObjectEnemyBullet shot = Spawn($"{{extends: {bullet}, at: [27, 1]}}").Require<ObjectEnemyBullet>();
        shot.Init(-Vector2.UnitX, 20);
        Tick(20);

        // A shot that hurts is spent on the boss; one that does nothing must still be there after
        // its 20 ticks.
        Assert.Equal((lost, lost > 0), (Boss.health - Boss.currentHp, shot.IsGone));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePayOutOutlivesItsBossButNotItsLevel(bool leavesLevel)
    {
        StartYard($"{{boss-rock: [24, 0], keyExecute: exit, {NO_ITEMS}}}");
        MeetBoss();
        ObjectBoss boss = Boss;
        List<string> keys = [];
        Listen(GameController.triggerEvent, (key, _, _) => keys.Add(key));
        // Taken while the boss still has a parent, because the level is destroyed only after the
        // boss has gone.
        Entity level = boss.Entity.Parent!;
        boss.Hurt(boss.health);
        Session.TickUntil(() => boss.IsGone, what: "the boss's end");
        if (leavesLevel)
            level.Destroy();
        Tick(120);

        Assert.Equal(leavesLevel ? [] : ["exit"], keys);
        // Destroying the level stops the pay-out between stars: one was already given, and neither
        // the rest nor the key follows.
        Assert.Equal(leavesLevel ? 1 : 3, Stars);
    }
}
