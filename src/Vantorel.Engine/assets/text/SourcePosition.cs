namespace Vantorel.Engine.Assets.Text;

/// <summary>A line of a content file, counted from 1.</summary>
public readonly record struct SourcePosition(string File, int Line)
{
    public override string ToString() => $"{File}:{Line}";
}
