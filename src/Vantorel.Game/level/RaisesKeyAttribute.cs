namespace Vantorel.Game.Level;

/// <summary>A trigger key that the piece raises. The empty key is live and would set off every listener left unwired.</summary>
public sealed class RaisesKeyAttribute : TriggerKeyAttribute
{
    /// <summary>Whether the piece keeps quiet when its key is empty.</summary>
    public bool Optional { get; init; }

    protected override void CheckKey(ContentCheck check, string member, string key)
    {
        if (key != "")
            check.Provides(KIND, key);
        else if (check.IsLevel && !Optional)
            check.Error($"{member} would raise the empty key; give it a name");
    }
}
