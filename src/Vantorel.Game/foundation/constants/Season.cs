/*
 * Numbers the background themes separately from PlayMode: Ramadan is 4 here but 2 there, so
 * convert by name, not by cast.
 */
namespace Vantorel.Game.Foundation.Constants;

/// <summary>The theme of a level's background.</summary>
public enum Season
{
    Spring = 0,
    Summer = 1,
    Autumn = 2,
    Winter = 3,
    Ramadan = 4,
    Castle = 5,
    Universe = 6,
    Library = 7,
    Mushroom = 8,
    Lava = 9,
    Underground = 10,
    Mountain = 11,
    Sky = 12,
    RedBlue = 13,
    StickFight = 14,
}
