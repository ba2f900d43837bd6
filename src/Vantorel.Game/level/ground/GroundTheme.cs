namespace Vantorel.Game.Level.Ground;

/// <summary>What one world's ground looks like.</summary>
[Authored]
public sealed class GroundTheme : Config, IChecked
{
    /// <summary>For ground outside any level.</summary>
    public const string DefaultKey = "theme-meadow";

    /// <summary>Repeats both ways over the inside.</summary>
    public Sprite fill = null!;

    /// <summary>Darker layers of the fill, shallowest first.</summary>
    public Stratum[] strata = [];

    /// <summary>Laid inside the sides that face the light, and those that face away.</summary>
    public Color light,
        shade;

    public Color ink = Color.FromRgb(0x33263f);
    public float inkWidth = 0.07f;

    /// <summary>Hangs from every stretch that faces up, repeating sideways.</summary>
    public Sprite band = null!;

    /// <summary>Stands on every gentle stretch, repeating sideways.</summary>
    public Sprite? fringe;

    /// <summary>What stands on the ground, the furthest back first.</summary>
    public Scatter[] decor = [];

    /// <summary>What lies in the fill.</summary>
    public Scatter[] buried = [];

    public void Check(ContentCheck check)
    {
        if (decor.Concat(buried).Any(scatter => scatter.sprites.Length == 0 || scatter.spacing.Min <= 0))
            check.Error("everything scattered needs sprites and a spacing above zero");
    }
}
