using System.Globalization;

namespace Vantorel.Game.Foundation.Utilities;

/// <summary>Small helpers for coin texts and entity trees.</summary>
public static class GameUtils
{
    static readonly NumberFormatInfo s_vietnameseNumbers = NumberFormatInfo.ReadOnly(
        new() { NumberGroupSeparator = ".", NumberDecimalSeparator = "," }
    );

    /// <summary>"1,234,567", or "1.234.567" for a player whose language is Vietnamese.</summary>
    public static string CoinToString(long coin) =>
        coin.ToString(
            "N0",
            GetLanguageString(CultureInfo.CurrentUICulture) == "vi"
                ? s_vietnameseNumbers
                : NumberFormatInfo.InvariantInfo
        );

    public static string GetLanguageString(CultureInfo language) =>
        language.TwoLetterISOLanguageName == "vi" ? "vi" : "en-US";

    /// <summary>The first descendant of that name, depth first.</summary>
    public static Entity? RecursiveFindChild(Entity parent, string childName)
    {
        foreach (Entity child in parent.Children)
        {
            if ((child.Name == childName ? child : RecursiveFindChild(child, childName)) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>A point moved by the entity's position, without its rotation and scale.</summary>
    public static Vector2 TransformPointOnly(this Entity entity, Vector2 position) => position + entity.Position;

    public static Vector2 InverseTransformPointOnly(this Entity entity, Vector2 position) => position - entity.Position;
}
