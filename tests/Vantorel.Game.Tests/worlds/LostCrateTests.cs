using Vantorel.Game.Level.Mechanisms;

namespace Vantorel.Game.Tests.Worlds;

/// <summary>The two-ball levels that are played with crates stay winnable whatever becomes of a crate.</summary>
public sealed class LostCrateTests : LevelTest
{
    // The Tangle's last steps, for pans left otherwise than its route leaves them: blue rolls home, then red.
    const string HOME_AFTER_BLUE =
        "click button-switch\nroll to blue-home.x\nwait 0.5\nclick button-switch\nroll to red-home.x\nwait until won";

    [Fact]
    public void Ballast_replaces_a_crate_shoved_off_either_high_pan_and_is_won_after_both()
    {
        StartLevel("redblue_ballast");
        // Blue waits on the low pan; red shoves the crate clean over the high one, and a fresh one drops on the meadow.
        Play(
            "click button-switch\nright until x > 21\nroll to 23.5\nwait until grounded\nclick button-switch\nroll to 19"
        );
        Play("wait 1.5");
        Assert.Equal(new(5, 6.15f), Assert.Single(CratesBetween(-14, 36)), Near);
        Play("roll to 8\njump left until x < 3\nwait until grounded\nroll to 16.4\nwait until blue-ball.y > 5.8");
        Play(
            """
            click button-switch
            jump until grounded
            roll to 24
            jump right until x > 27.2
            roll to 30
            wait until grounded
            roll to 35
            jump right until x > 39
            roll to 42
            wait until grounded
            click button-switch
            right until x > 34.5
            jump right until grounded
            roll to 59.5
            wait until grounded
            """
        );
        // Blue shoves the second crate over the far end of its pan onto red's, and a fresh one drops on the ledge.
        Play("click button-switch\nroll to 54.8\nwait 2");
        Assert.Equal(new(47, 8.65f), Assert.Single(CratesBetween(36, 84)), Near);
        Play(
            """
            roll to 50
            jump left until x < 45
            wait until grounded
            roll to 52.4
            wait until red-ball.y > 8
            click button-switch
            roll to 60.2
            jump right until x > 63.2
            roll to 66
            wait until grounded
            roll to red-home.x
            click button-switch
            wait until grounded
            roll to blue-home.x
            wait until won
            """
        );
        Assert.Equal((2, 0), (Stars, Hurts.Count)); // all but the star behind the logs, which was left
    }

    [Fact]
    public void The_tangle_replaces_a_crate_lost_in_the_first_pit_or_the_scales_room_and_is_won_after_both()
    {
        StartLevel("redblue_tangle");
        Play(RouteBefore("redblue_tangle", "# Blue follows over the pit"));
        // Blue crosses the pit and shoves the crate back into it, and a fresh one drops from the chute.
        Play("click button-switch\nroll to blue-2.x + 2.5\njump right until x > 55.5\nwait until grounded");
        Play("roll to 69\njump right until x > 74\nwait until grounded\nroll to 56\nwait 2");
        Assert.Equal(new(72, 0.65f), Assert.Single(CratesBetween(50, 124)), Near);
        // It goes through to the scales room, where blue shoves it off the pan to the floor, and it is dropped again.
        Play("right until x > 84\nwait 1\nroll to 97.6\nwait until red-ball.y > 5.8\nroll to 94.4\nwait 2");
        Assert.Equal(new(72, 0.65f), Assert.Single(CratesBetween(50, 124)), Near);
        // Both go back out by the door portal to red's ledge, and start the room again.
        Play("left until x < 84\nroll to 73\nwait until grounded\nclick button-switch\nleft until x < 84\nroll to 73");
        Play("wait until grounded\nright until x > 84\nroll to 90\nwait until grounded\nclick button-switch");
        Play(
            "roll to 69.5\nwait until grounded\nright until x > 84\nwait 1\nroll to 97.6\nwait until red-ball.y > 5.8"
        );
        Play(RouteBefore("redblue_tangle", "# Blue rolls out under the laser", from: "# Red leaps from the risen pan"));
        Play(HOME_AFTER_BLUE);
        Assert.Equal((3, 0), (Stars, Hurts.Count));
    }

    /// <summary>The level's own route, from the start or from one of its comments, up to another of them.</summary>
    string RouteBefore(string level, string end, string? from = null)
    {
        string route = File.ReadAllText(LevelSource.Find(level, Options.Content).RoutePath);
        int start = from is null ? 0 : route.IndexOf(from, StringComparison.Ordinal);
        return route[start..route.IndexOf(end, start, StringComparison.Ordinal)];
    }

    [Fact]
    public void The_tangle_sends_a_crate_on_reds_pan_out_by_the_door_portal_and_is_won_after()
    {
        StartLevel("redblue_tangle");
        Play(RouteBefore("redblue_tangle", "# Blue follows over the pit"));
        Play("roll to 89.2\nwait until grounded");
        Find<Crate>().Position = new(90.9f, 0.7f); // as if it had tumbled onto red's pan beside red
        // Red shoves it out of the door portal, which throws it down from the ledge into the lower one and back onto
        // the high pan; red comes back, clears it off the far end, and waits on its pan again for a fresh one.
        Play("jump right until x > 92.5\nwait until grounded\nleft until x < 84\nwait 2");
        Assert.Equal(95.7f, Assert.Single(CratesBetween(50, 124)).X, 0.5f);
        Play("roll to 73\nwait until grounded\nright until x > 84\nroll to 99.5\nwait 2");
        Assert.Equal(new(72, 0.65f), Assert.Single(CratesBetween(50, 124)), Near);
        Play("roll to 90\nwait until grounded");
        Play(RouteBefore("redblue_tangle", "# Blue rolls out under the laser", from: "# Blue follows over the pit"));
        Play(HOME_AFTER_BLUE);
        Assert.Equal((3, 0), (Stars, Hurts.Count));
    }

    static readonly IEqualityComparer<Vector2> Near = EqualityComparer<Vector2>.Create(
        (a, b) => Vector2.Distance(a, b) < 0.3f,
        _ => 0
    );

    static List<Vector2> CratesBetween(float left, float right) =>
        [.. Scene.FindAll<Crate>().Select(crate => crate.Position).Where(at => at.X > left && at.X < right)];
}
