namespace Vantorel.Game.Level;

/// <summary>Marks an authored trigger key, or a list of them, so that <c>./dev check</c> can follow a level's wiring.</summary>
public abstract class TriggerKeyAttribute : CheckAttribute
{
    public const string KIND = "trigger key";

    public override void Check(ContentCheck check, object owner, string member, object? value)
    {
        foreach (string key in value is string one ? [one] : value as IEnumerable<string> ?? [])
            CheckKey(check, $"{owner.GetType().Name}.{member}", key);
    }

    protected abstract void CheckKey(ContentCheck check, string member, string key);
}
