/*
 * Follows a save point shared by two balls from its first touch to the return after a death. The
 * first test reads the lit pennants, the saved positions and the number of save sounds, then kills
 * red on spikes. The second limits the point to blue and checks that a pushed crate goes back to
 * its start on revival.
 */
using Vantorel.Game.Modes.RedBlue;

namespace Vantorel.Game.Tests.Modes.RedBlue;

public sealed class SavePointTests : TwoBallTest
{
    [Fact]
    public void Each_ball_lights_its_own_pennant_and_comes_back_beside_the_point_on_its_own_side()
    {
        StartTwoBalls("{save-point-redblue: [3, 0], name: point}", "{spikes-deadly: [12, 0], width: 2}");
        ObjectSavePointRedBlue point = Named("point").Require<ObjectSavePointRedBlue>();
        Play("roll to 5");
        Assert.Equal((true, false), (point.IsLit(PlayerType.Red), point.IsLit(PlayerType.Blue)));
        Assert.Equal(new Vector2(3, 1), MainModel.redSavePoint);
        Assert.Equal(new Vector2(3, 1), MainModel.gameInfo.savePoint);
        // Back in again, it saves again, on the way out and on the way back.
        Play("roll to 1.5\nroll to 4");
        Assert.Equal(3, Speakers.Current.TimesPlayed("save-point"));

        Swap();
        Play("roll to 3");
        Assert.True(point.IsLit(PlayerType.Blue));
        Assert.Equal(new Vector2(3, 1), MainModel.blueSavePoint);
        // Both have been by: it is closed.
        Play("roll to 1.5\nroll to 3");
        // Three sounds came from red and one from blue's first visit; blue's crossing out and back
        // adds none.
        Assert.Equal(4, Speakers.Current.TimesPlayed("save-point"));

        Swap();
        Play("right until dead\nwait until not dead\nwait 1");
        // The point stands at 3, so red returns one unit to its right and blue one to its left,
        // the sides they started on.
        Assert.Equal(4, Red.Position.X, 0.1f);
        Assert.Equal(2, Blue.Position.X, 0.1f);
    }

    [Fact]
    public void A_point_for_blue_only_ignores_red_and_puts_back_a_piece_where_it_stood_under_a_moved_parent()
    {
        StartTwoBalls(
            "{save-point-redblue: [3, 0], m_acceptablePlayers: [Blue], m_resetObjects: [box], name: point}",
            "{vanish: [8, 0.5], m_key: never, pieces: [{crate: [1, 0], name: box}]}",
            "{spikes-deadly: [20, 0], width: 2}"
        );
        Entity box = Named("box");
        Vector2 start = box.Position;
        Play("roll to 5");
        Assert.False(Named("point").Require<ObjectSavePointRedBlue>().IsLit(PlayerType.Red));
        Assert.Null(MainModel.gameInfo.savePoint);

        Swap();
        // Blue's pass over the point makes the save that red's did not.
        Play("roll to 4");
        Swap();
        Play("right for 1.5");
        // The crate must be well away from its start, or the comparison after the revival would
        // prove nothing.
        Assert.True(box.Position.X > start.X + 2);
        // Recording starts just before the death, so the first entry belongs to this revival.
        List<Vector2?> revived = Record(GameController.loadSavePointEvent);
        Play("right until dead");
        Session.TickUntil(() => revived.Count > 0);
        Wait(1);
        Assert.Equal(start.X, box.Position.X, 0.05f);
        Assert.Equal(start.Y, box.Position.Y, 0.05f);
    }
}
