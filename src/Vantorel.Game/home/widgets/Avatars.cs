namespace Vantorel.Game.Home.Widgets;

/// <summary>Puts a skin's portrait into the interface.</summary>
public static class Avatars
{
    public static Sprite? Of(string skin) =>
        ConfigLoader.instance.config.GetPlayerAvatar(skin, PlayMode.Normal, updateByPlaymode: false);

    /// <summary>A skin without a portrait leaves the image empty.</summary>
    public static void ShowAvatar(this Image image, string skin)
    {
        image.Sprite = Of(skin);
        image.IsEnabled = image.Sprite is not null;
    }
}
