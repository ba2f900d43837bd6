namespace Vantorel.Engine.Assets.Text;

/// <summary>A mistake in content. Its message is "file:line: problem" and needs no stack trace.</summary>
public sealed class ContentException(SourcePosition position, string problem) : Exception($"{position}: {problem}")
{
    /// <summary>Where the mistake is.</summary>
    public SourcePosition Position => position;

    /// <summary>What is wrong, without the place.</summary>
    public string Problem => problem;
}
