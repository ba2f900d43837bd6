namespace Vantorel.Game.Foundation.Progress;

/// <summary>Multiplies the ball's health by its ratio.</summary>
public sealed class BoostHealthItem : BoostOffer;
