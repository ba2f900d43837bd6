namespace Vantorel.Game.Tests.Workbench;

public sealed class DifficultyTests
{
    /// <param name="threats">Of the level, and of the other one.</param>
    /// <param name="lateness">The same; -1 for a route that loses even on time.</param>
    [Theory]
    [InlineData(3, 9, 4, 4, true)] // fewer threats, as forgiving
    [InlineData(9, 9, 6, 4, true)] // as many threats, more forgiving
    [InlineData(3, 9, 6, 4, true)] // easier both ways
    [InlineData(3, 9, 2, 4, false)] // fewer threats but less forgiving: neither is easier
    [InlineData(9, 9, 4, 4, false)] // the same
    [InlineData(9, 3, 4, 6, false)] // harder both ways
    [InlineData(3, 9, -1, 4, false)] // a route that loses says nothing
    public void ALevelIsPlainlyEasierOnlyWhenItIsNoHarderEitherWay(
        int threats,
        int otherThreats,
        int lateness,
        int otherLateness,
        bool easier
    )
    {
        CatalogueEntry entry = new("a", 0, 1, PlayMode.Normal, default);
        Difficulty level = new(entry, 60, threats, lateness < 0 ? null : lateness, 0.5f, false);
        Difficulty other = new(entry, 60, otherThreats, otherLateness, 0.5f, false);

        Assert.Equal(easier, level.IsEasierThan(other));
    }
}
