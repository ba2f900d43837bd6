namespace Vantorel.Engine.Drawing;

/// <summary>The margins of a sprite that keep their size when it is sliced, in SVG units.</summary>
public readonly record struct Border(float Left, float Top, float Right, float Bottom);
