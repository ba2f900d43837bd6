/*
 * Checks what the fighter's moves set off around him: the sliding loop, the jump sounds and dust,
 * the healing effects, and the actions that his movement keys publish. Sounds are read from the
 * speakers that are playing or from their play counts, effects by counting entities by name. The
 * last test also launches him with B and follows which jumps he has left.
 */
using Vantorel.Game.Modes.StickFight;

namespace Vantorel.Game.Tests.Modes.StickFight;

/// <summary>What the fighter sounds like and leaves behind him, and his own keys.</summary>
public sealed class StickViewTests : StickTest
{
    const string WALL = "{sharp: [[-40, 0], [8, 0], [8, 12], [20, 12]], decor: false}";

    /// <summary>
    /// Counting the loops, not just asking for one, also catches a second loop started on top of
    /// the first.
    /// </summary>
    static int SlideLoops =>
        Speakers.Current.Playing.Count(source => source.Clip?.Key == "fighter-slide" && source.Loop);

    [Fact]
    public void TheSlideLoopsWhileHeSlidesOnceAndDiesWithHim()
    {
        StartStick(WALL);
        Press(Key.Right);
        Play("wait 0.6");
        TapJump();
        Session.TickUntil(() => Animator.State == "Slide");
        Tick(5);
        Assert.Equal(1, SlideLoops);

        Release(Key.Right);
        Session.TickUntil(() => Animator.State != "Slide");
        Tick(2);
        Assert.Equal(0, SlideLoops);

        // A second slide is needed because the first one ended by itself. This time he is
        // destroyed in the middle of it, and the loop must stop although he never leaves the
        // slide.
        Press(Key.Right);
        Session.TickUntil(() => Animator.GetBool("IsGround"));
        TapJump();
        Session.TickUntil(() => Animator.State == "Slide");
        Tick(5);
        Assert.Equal(1, SlideLoops);
        Hero.Entity.Destroy();
        Tick(2);
        Assert.Equal(0, SlideLoops);
    }

    [Fact]
    public void JumpsSoundAndPuffByTheirKindAndHealsSparkle()
    {
        StartStick("{sharp: [[-40, 0], [80, 0]], decor: false}");
        TapJump();
        Tick(15);
        TapJump();
        Tick(2);
        Assert.Equal(
            (1, 1),
            (Speakers.Current.TimesPlayed("fighter-jump"), Speakers.Current.TimesPlayed("fighter-jump-air"))
        );
        Assert.Equal(2, Scene.Entities().Count(entity => entity.Name == "dust" && entity.IsActive));

        // The count is taken beforehand, so only effects added from here on matter.
        int heals = Heals();
        // A jump view of kind 2 must play neither jump sound, so both counts are still 1 below.
        Hero.Entity.Send("OnJumpView", 2);
        // The damage comes first so that the heal of 20 has something to restore.
        STGameController.HitPlayer(new() { damage = 50 });
        STGameController.UpdatePlayerHp(20);
        Tick();
        Assert.Equal(
            (1, 1),
            (Speakers.Current.TimesPlayed("fighter-jump"), Speakers.Current.TimesPlayed("fighter-jump-air"))
        );
        Assert.Equal(heals + 1, Heals());
    }

    int Heals() => Hero.Entity.Children.Count(child => child.Name.StartsWith("fx-heal", StringComparison.Ordinal));

    [Fact]
    public void HisOwnKeysPublishLeftOverRightReleaseOnceAndBLaunchesHim()
    {
        StartStick("{sharp: [[-40, 0], [80, 0]], decor: false}");
        List<string> heard = [];
        Listen(STPlayerInput.leftAction, () => heard.Add("left"));
        Listen(STPlayerInput.rightAction, () => heard.Add("right"));
        Listen(STPlayerInput.releaseMoveAction, () => heard.Add("release"));
        Press(Key.Left);
        Press(Key.Right);
        // With both keys down for two ticks, "left" is heard once a tick and "right" not at all.
        // Three ticks without keys then give a single "release", not three.
        Tick(2);
        Release(Key.Left);
        Release(Key.Right);
        Tick(3);
        Assert.Equal(["left", "left", "release"], heard);

        Tap(Key.B);
        Tick();
        Assert.Equal(35.36f, Hero.Body.Velocity.X, 0.1f);
        Tick(20);
        Assert.True(Hero.Position.Y > 3, "a launch that run control leaves alone");
        // The launch leaves him his air jump: one tap while falling works and the next does not.
        Session.TickUntil(() => Hero.Body.Velocity.Y < 0);
        Assert.True(TapJump());
        Session.TickUntil(() => Hero.Body.Velocity.Y < 0);
        Assert.False(TapJump());
        // This launch starts in mid-air with the air jump spent, so the jump that follows can come
        // only from the launch, not from a landing.
        Tap(Key.B);
        Tick();
        Session.TickUntil(() => Hero.Body.Velocity.Y < 0);
        Assert.True(TapJump(), "a launch gives the air jump back");
    }
}
