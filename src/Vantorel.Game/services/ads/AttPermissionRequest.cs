namespace Vantorel.Game.Services.Ads;

/// <summary>The tracking-permission step. No platform that the game runs on asks for that permission.</summary>
public sealed class AttPermissionRequest : Component;
