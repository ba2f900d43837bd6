namespace Vantorel.Game.Level.Mechanisms.Launchers;

/// <summary>A launcher for show, which only follows its target with its barrel.</summary>
public sealed class ObjectCanonBallRotate : AimedBarrel
{
    protected override void Frame() => Aim();
}
