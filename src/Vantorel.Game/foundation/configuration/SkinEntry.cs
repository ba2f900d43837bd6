namespace Vantorel.Game.Foundation.Configuration;

/// <summary>A line of one of the store's lists.</summary>
public abstract class SkinEntry
{
    public string skin = "";
}
