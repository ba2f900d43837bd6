namespace Vantorel.Engine.Ui.Controls;

/// <summary>What scrolled content does at its ends.</summary>
public enum ScrollEdge
{
    /// <summary>Gives way a little and springs back.</summary>
    Elastic,

    /// <summary>Stops at the end.</summary>
    Clamped,

    /// <summary>Goes on for ever.</summary>
    Unrestricted,
}
