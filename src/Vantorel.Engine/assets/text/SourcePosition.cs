namespace Vantorel.Engine.Assets.Text;

/// <summary>A line of a content file, counted from 1.</summary>
public readonly record struct SourcePosition(string File, int Line)
{
    /// <summary><c>file:line</c>, as messages show it.</summary>
    public override string ToString() => $"{File}:{Line}";
}
