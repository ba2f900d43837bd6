namespace Vantorel.Game.Gameplay.Effects;

/// <summary>The puff that a jump leaves on the ground.</summary>
public sealed class EffectJump : OneShotEffect;
