namespace Vantorel.Engine.Drawing;

/// <summary>The sheets on which the world is drawn, back to front.</summary>
public enum SortingLayer
{
    /// <summary>The sky and the far view, behind everything.</summary>
    Background,

    /// <summary>Trees, houses and other decor behind the ground.</summary>
    Scenery,

    /// <summary>Pieces that slide into or stick out of the ground: doors, spikes, plates.</summary>
    BehindGround,

    /// <summary>The ground, walls and platforms.</summary>
    Ground,

    /// <summary>Where a renderer is drawn unless it says otherwise.</summary>
    Default,

    /// <summary>Coins and other things to pick up.</summary>
    Pickups,

    /// <summary>Monsters and what hurts the player.</summary>
    Enemies,

    /// <summary>The player's ball, in front of what it meets.</summary>
    Player,

    /// <summary>What covers the actors: water, tall grass, false walls.</summary>
    Foreground,

    /// <summary>Bursts, puffs and other particles; where <see cref="Particles"/> start.</summary>
    Effects,

    /// <summary>Where <see cref="Drawing.Darkness"/> falls. Later layers stay bright.</summary>
    Darkness,

    /// <summary>Lights and sparks that shine through the darkness.</summary>
    Glow,

    /// <summary>Scores, hints and speech bubbles.</summary>
    Labels,
}
