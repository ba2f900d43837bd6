namespace Vantorel.Engine.Assets.Text;

/// <summary>A mistake in content. Its message is "file:line: problem" and needs no stack trace.</summary>
public sealed class ContentException(SourcePosition position, string problem) : Exception($"{position}: {problem}")
{
    public SourcePosition Position => position;
    public string Problem => problem;
}
