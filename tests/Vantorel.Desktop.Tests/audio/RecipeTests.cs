/*
 * Checks the text form of sound recipes at three depths: the pitch of a rendered line, the message
 * for a wrong line, and the problems found in a folder of recipe files. The first two go through
 * Recipe.Add, which throws FormatException on a bad line, while SoundPiece.Problems gathers its
 * findings in a list.
 */
using Vantorel.Workbench;
using Vantorel.Workbench.Sound;

namespace Vantorel.Desktop.Tests.Audio;

public sealed class RecipeTests
{
    [Theory]
    [InlineData("sine A4 1", 440)]
    [InlineData("square Bb2 1", 116.5)]
    [InlineData("triangle F#5,200 0.5", 470)]
    public void PlaysThePitchesWritten(string line, double cycles)
    {
        Recipe recipe = new("tone");
        recipe.Add(line + " hold=1");
        float[] samples = recipe.Render().Samples;
        // Counts the steps from below zero up to zero or more, one for each cycle. The third case
        // has two pitches of half a second each: F#5 at about 740 Hz gives 370 cycles and 200 Hz
        // gives 100, so 470. The tolerance of 2 allows for cycles cut at the ends.
        Assert.Equal(cycles, samples.Zip(samples.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0), 2.0);
    }

    /// <summary>
    /// The second text is a fragment of the message. A near miss such as 'sien' gets one
    /// suggestion, while 'kazoo', close to nothing, gets the list of timbres.
    /// </summary>
    [Theory]
    [InlineData("sine 440", "TIMBRE PITCHES SECONDS")]
    [InlineData("kazoo 440 1", "unknown timbre 'kazoo': use sine, triangle")]
    [InlineData("3 440 1", "unknown timbre '3'")]
    [InlineData("sien 440 1", "unknown timbre 'sien'; did you mean 'sine'?")]
    [InlineData("sine H4 1", "'H4' is neither")]
    [InlineData("sine 440 NaN", "'NaN' is not a number")]
    [InlineData("sine 440 1 wobble=2", "unknown option 'wobble': use at, gain")]
    [InlineData("sine 440 1 gian=2", "unknown option 'gian'; did you mean 'gain'?")]
    [InlineData("sine 440 1 repeat=400", "longer than")]
    [InlineData("echo 0.1", "echo SECONDS FEEDBACK")]
    public void SaysWhatIsWrongWithALine(string line, string problem) =>
        Assert.Contains(problem, Assert.Throws<FormatException>(() => new Recipe("bad").Add(line)).Message);

    [Fact]
    public void TheCheckFindsABrokenLineAndANameGivenTwiceWithoutMakingAnySound()
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("vantorel-sounds-");
        string[] files =
        [
            "ping: sine 880 0.1",
            "pong:\n  - sine 440 0.1\n  - saww 110 0.2",
            "hush: []",
            "tick: wood 1200 0.05\nping: bell C6 0.4",
        ];
        try
        {
            foreach ((int i, string text) in files.Index())
                File.WriteAllText(Path.Combine(folder.FullName, $"{i}.sfx.yaml"), text);

            string shown = Repository.ShownPath(folder.FullName);
            Assert.Equal(
                [
                    $"{shown}/1.sfx.yaml:3: unknown timbre 'saww'; did you mean 'saw'?",
                    $"{shown}/2.sfx.yaml:1: the recipe has no layer",
                    $"{shown}/3.sfx.yaml:2: 'ping' is written before, in {shown}/0.sfx.yaml",
                ],
                SoundPiece.Problems(folder.FullName).Select(problem => problem.Message)
            );
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
