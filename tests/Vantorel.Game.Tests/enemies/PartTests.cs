/*
 * Checks boss parts in isolation by hanging them on a spawned entity or a simple piece instead of
 * a whole boss. The ball is dropped, made to jump or rolled into the part, and the result is read
 * from the dummy's message list, the ball's health and speed, or a flag on the wizard.
 */
using Vantorel.Game.Bosses;
using Vantorel.Game.Enemies.Parts;

namespace Vantorel.Game.Tests.Enemies;

/// <summary>The parts that bosses are put together from, each on a dummy that counts its messages.</summary>
public sealed class PartTests : MonsterTest
{
    const string AREA = "layer: monster-part, BoxCollider: {isTrigger: true, size: [2, 1]}";

    /// <summary>
    /// Lets the YAML name PartDummy, which lives in this test assembly. It has to be registered
    /// before a test spawns the dummy.
    /// </summary>
    public PartTests() => Options.Assemblies.Add(GetType().Assembly);

    [Theory]
    [InlineData("MonsterTop: {}, layer: monster-part, BoxCollider: {size: [2, 1]}", true, "OnHit", true)]
    [InlineData("MonsterHead: {m_monster: ..}, " + AREA, false, "OnHurt", false)]
    [InlineData("MonsterHead1: {}, " + AREA, true, "HeadGetHit", true)]
    [InlineData("MonsterHead1: {}, " + AREA, false, null, false)]
    public void AHeadOrATopReportsTheBall(string part, bool fromAbove, string? message, bool throwsItOff)
    {
        StartWith();
        // The part sits on the dummy at height 4 and its box is 1 high, so it spans 3.5 to 4.5.
        // The ball falls on it from 5.4 or jumps into it from the ground.
        PartDummy dummy = Spawn($"{{at: [0, 4], PartDummy: {{}}, children: {{part: {{{part}}}}}}}")
            .Require<PartDummy>();
        if (fromAbove)
            Ball.Position = new(0, 5.4f);
        else
            Play("jump");
        float fastestRise = 0;
        // Waits until the ball is level with the box, from either side, and then samples ten
        // ticks. A rise above 10 counts as being thrown off; an ordinary jump must be slower than
        // that here.
        TickUntil(() => Ball.Position.Y is > 3.2f and < 5.05f);
        for (int tick = 0; tick < 10; tick++, Tick())
            fastestRise = MathF.Max(fastestRise, Ball.playerRigidbody.Velocity.Y);

        Assert.Equal(message is null ? [] : [message], dummy.Messages);
        Assert.Equal((throwsItOff, 3), (fastestRise > 10, Health));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 3)]
    public void ADamagingPartHurtsEvenABigBallWhileItIsOn(bool isOn, int health)
    {
        StartWith();
        // The zone reaches from x 5 to 7 and the ball rolls right through it, so a health of 1
        // means that the damage of 2 was dealt exactly once.
        Spawn($"{{at: [6, 0.5], {AREA}, MonsterDamgeable: {{m_damage: 2}}}}").Require<MonsterDamgeable>().Damageable =
            isOn;
        GameController.EatBigMikeObject(20, "", "", hasAds: false);
        Play("wait 3\nright until x > 10");
        Assert.Equal(health, Health);
    }

    [Fact]
    public void AJumpLiftsAWalkerWithoutStoppingIt()
    {
        StartWith("{walker: [6, 0], MonsterJump: {m_rigidbody: .}}");
        Tick(10);
        Named("walker").Send("OnJump", 12f);
        Play("expect walker.vx > 1.5\nwait until walker.y > 2");
    }

    [Fact]
    public void TheWizardsZoneKnowsWhetherTheBallIsInIt()
    {
        // The zone on the fence spans x 3 to 5, so the ball is inside at 4 and well clear at 7.
        // The wizard stands far off with his near child inactive, which leaves the flag to this
        // zone.
        StartWith(
            "{boss-wizard: [60, 0], name: wizard, near/: {active: false}, teleportPositions: [[60, 0], [70, 0]]}",
            $"{{fence: [4, 0], {AREA}, BossDetectPlayer: {{m_bossWizard: wizard}}}}"
        );
        ObjectBossWizard wizard = Find<ObjectBossWizard>();
        Play("right until x > 4");
        Assert.True(wizard.m_isPlayerNearby);
        Play("right until x > 7");
        Assert.False(wizard.m_isPlayerNearby);
    }

    /// <summary>
    /// Records the messages by handler name, in order of arrival, so a doubled message fails the
    /// comparison too.
    /// </summary>
    public sealed class PartDummy : Component
    {
        public List<string> Messages { get; } = [];

        [Handler]
        void OnHit() => Messages.Add(nameof(OnHit));

        [Handler]
        void OnHurt() => Messages.Add(nameof(OnHurt));

        [Handler]
        void HeadGetHit() => Messages.Add(nameof(HeadGetHit));
    }
}
