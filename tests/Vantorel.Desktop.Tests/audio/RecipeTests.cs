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
        Assert.Equal(cycles, samples.Zip(samples.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0), 2.0);
    }

    [Theory]
    [InlineData("sine 440", "TIMBRE PITCHES SECONDS")]
    [InlineData("kazoo 440 1", "unknown timbre 'kazoo'")]
    [InlineData("sine H4 1", "'H4' is neither")]
    [InlineData("sine 440 NaN", "'NaN' is not a number")]
    [InlineData("sine 440 1 wobble=2", "unknown option 'wobble'")]
    [InlineData("sine 440 1 repeat=400", "longer than")]
    [InlineData("echo 0.1", "echo SECONDS FEEDBACK")]
    public void SaysWhatIsWrongWithALine(string line, string problem) =>
        Assert.Contains(problem, Assert.Throws<FormatException>(() => new Recipe("bad").Add(line)).Message);
}
