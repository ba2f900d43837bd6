/*
 * Holds the tag texts as compile-time constants, so that code setting a tag and code testing it
 * can share one spelling.
 */
namespace Vantorel.Game.Foundation.Constants;

/// <summary>The tags by which level pieces recognise each other.</summary>
public static class GameTag
{
    /// <summary>
    /// Capitalised, unlike the other tags, which matters to a case-sensitive comparison.
    /// </summary>
    public const string PLAYER = "Player";
    public const string COIN = "coin";
    public const string STAR = "star";
    public const string GROUND = "ground";
    public const string OBJECT_BOX = "object-box";
    public const string WALL = "wall";
    public const string MONSTER = "monster";
    /// <summary>
    /// Begins with the MONSTER text, so a prefix test would match both.
    /// </summary>
    public const string MONSTER_MOVE_GROUND = "monster-move-ground";
    public const string MAGNET = "magnet";
    public const string CLOUD = "cloud";
    public const string ELEVATOR = "elevator";
    public const string WEAPON = "weapon";
    public const string ONE_WAY = "one-way";
    public const string FLAX = "flax";
}
