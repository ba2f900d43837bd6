namespace Vantorel.Game.Level.Pickups;

/// <summary>A pickup that a monster or an offer can drop, with what the dropper hands it.</summary>
public class Dropable : Component
{
    [Authored, RaisesKey(Optional = true)]
    public string keyTrigger = "";

    [Authored, RaisesKey(Optional = true)]
    public string secondKeyTrigger = "";

    /// <summary>Whether its effect may be extended for a rewarded video.</summary>
    [Authored]
    public bool hasAds = true;

    /// <summary>Who picked it up, or whom it is meant for.</summary>
    public Entity? collector;

    public void SetKey(string key, string secondKey) => (keyTrigger, secondKeyTrigger) = (key, secondKey);
}
