namespace Vantorel.Game.Level.Mechanisms.Platforms;

/// <summary>The catcher of ground that is drawn from an outline. It carries what rests on the outline's highest level run.</summary>
public sealed class SpriteShapeCatcher : PlatformCatcher;
