namespace Vantorel.Game.Gameplay.Ball;

/// <summary>The ball as the player sees it: its skin, faces and effects.</summary>
public sealed partial class PlayerView : Component;
