namespace Vantorel.Game.Level.Mechanisms;

/// <summary>A pickup that an <see cref="ItemDropper"/> throws out, and what it is handed.</summary>
[Authored]
public sealed class ItemToDrop
{
    public Template itemPrefab = null!;

    /// <summary>The greatest push to either side.</summary>
    public float xForce;

    /// <summary>The greatest push upwards.</summary>
    public float yForce;

    [RaisesKey(Optional = true)]
    public string keyTrigger = "";

    [RaisesKey(Optional = true)]
    public string secondKeyTrigger = "";
    public bool hasAds;
}
