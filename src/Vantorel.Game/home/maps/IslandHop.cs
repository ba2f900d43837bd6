namespace Vantorel.Game.Home.Maps;

/// <summary>How a map's marker hops from one island to another.</summary>
[Authored]
public sealed class IslandHop
{
    public float ballJumpHeight = 180;
    public float ballJumpTime = 0.6f;
    public Ease easeMode = Ease.Linear;

    /// <summary>Sends a marker in one hop onto a point, wherever in the map the two lie.</summary>
    public Tween Hop(Entity marker, Entity spot) =>
        marker.TweenLocalJump(marker.Parent!.ToLocal(spot.Position), ballJumpHeight, ballJumpTime).Eased(easeMode);
}
