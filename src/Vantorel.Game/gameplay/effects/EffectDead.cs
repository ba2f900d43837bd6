namespace Vantorel.Game.Gameplay.Effects;

/// <summary>The burst in which a ball dies.</summary>
public sealed class EffectDead : OneShotEffect
{
    public readonly Signal onComplete = new();

    protected override void Completed() => onComplete.Raise();
}
