namespace Vantorel.Game.Level.Mechanisms.Zones;

/// <summary>A note for level authors, unseen in play.</summary>
public sealed class ObjectNote : Component
{
    protected override void Started() => Entity.SetActive(false);
}
