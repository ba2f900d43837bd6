namespace Vantorel.Engine.Drawing;

/// <summary>The sheets on which the world is drawn, back to front.</summary>
public enum SortingLayer
{
    Background,

    /// <summary>Trees, houses and other decor behind the ground.</summary>
    Scenery,

    /// <summary>Pieces that slide into or stick out of the ground: doors, spikes, plates.</summary>
    BehindGround,
    Ground,
    Default,
    Pickups,
    Enemies,
    Player,

    /// <summary>What covers the actors: water, tall grass, false walls.</summary>
    Foreground,
    Effects,

    /// <summary>Where <see cref="Drawing.Darkness"/> falls. Later layers stay bright.</summary>
    Darkness,
    Glow,

    /// <summary>Scores, hints and speech bubbles.</summary>
    Labels,
}
