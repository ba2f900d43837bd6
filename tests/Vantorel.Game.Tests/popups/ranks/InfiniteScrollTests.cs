/*
 * Checks how a scrolling list reuses its rows by moving those that leave one end to the other. The
 * test spawns a list of 120-unit rows, shifts its content by hand, and reads where the first row
 * ends up and which moves were announced.
 */
namespace Vantorel.Game.Tests.Popups.Ranks;

public sealed class InfiniteScrollTests : GameTest
{
    // Ten rows stand 120 apart from 540 down to -540, so they change ends beyond 700 and -600.
    [Theory]
    [InlineData(10, false, 150, 690, "")]
    [InlineData(10, false, 170, -490, "0")]
    [InlineData(10, false, -70, 470, "1")]
    [InlineData(10, false, -1270, 470, "11111111111")]
    [InlineData(10, true, 170, -370, "")]
    [InlineData(1, false, 900, 900, "")]
    public void RowsThatLeaveComeBackAtTheOtherEnd(
        int rows,
        bool sideways,
        float scrolled,
        float firstRowAt,
        string announced
    )
    {
        LaunchHubs();
        List<(Entity Row, int Direction)> moves = Record(MainController.onUpdateRankEvent);
        Entity list = Spawn(
            $$"""
            Canvas: {}
            children:
              window:
                ScrollView: {content: content, horizontal: {{(sideways ? "true" : "false")}}, vertical: {{(
                sideways ? "false" : "true"
            )}}}
                UI_InfiniteScroll: {}
                size: 600
                children:
                  content:
                    {{(sideways ? "RowLayout" : "ColumnLayout")}}: {}
                    children: { {{string.Join(
                ", ",
                Enumerable.Range(0, rows).Select(i => $"row-{i}: {{Box: {{size: 120}}}}")
            )}} }
            """
        );
        Tick();
        (Entity window, Vector2 axis) = (list.Find("window")!, sideways ? Vector2.UnitX : Vector2.UnitY);
        // Scrolled by 170, row 0 goes from 540 to 710, passes 700 and drops by 10 × 120 to -490,
        // announced as 0. At -1270 all ten rows pass the lower end once, and the last lands on
        // -610 and moves again, which gives eleven 1s.
        window.Find("content")!.LocalPosition += axis * scrolled;
        Tick();

        Assert.Equal(firstRowAt, Vector2.Dot(axis, window.ToLocal(window.Find("content/row-0")!.Position)), 0.1f);
        Assert.Equal(announced, string.Concat(moves.Select(move => move.Direction)));
    }
}
