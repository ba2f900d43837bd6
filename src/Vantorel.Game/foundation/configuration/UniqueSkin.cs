namespace Vantorel.Game.Foundation.Configuration;

/// <summary>A skin that brings passive skills.</summary>
[Authored]
public sealed class UniqueSkin
{
    public string skinID = "";
    public BoosterType[] skill = [];

    /// <summary>How many videos obtain it.</summary>
    public int condition = 5;

    /// <summary>The store draws it in its special frame.</summary>
    public bool isSpecial;
}
