/*
 * Turns an entity's contact hooks into short text that a test can compare whole. Triggers and
 * collisions share one list, so their relative order is kept, and Take joins it with spaces and
 * empties it. Stays are only counted, and Take resets neither that count nor LastHit.
 */
namespace Vantorel.Engine.Tests.Physics;

/// <summary>Writes down the enters and exits that reach its entity: + and - for triggers, [ and ] for collisions.</summary>
public sealed class ContactLog : Component
{
    readonly List<string> m_entries = [];

    public Action<Collider>? OnEnter { get; set; }
    public Collision LastHit { get; private set; }
    public int Stays { get; private set; }

    /// <summary>What was written since the last call.</summary>
    public string Take()
    {
        string text = string.Join(' ', m_entries);
        m_entries.Clear();
        return text;
    }

    protected override void TriggerEntered(Collider other) => Enter('+', other);

    protected override void TriggerStayed(Collider other) => Stays++;

    protected override void TriggerExited(Collider other) => m_entries.Add($"-{other.Entity.Name}");

    protected override void CollisionEntered(Collision hit)
    {
        LastHit = hit;
        Enter('[', hit.Other);
    }

    protected override void CollisionStayed(Collision hit) => Stays++;

    protected override void CollisionExited(Collision hit) => m_entries.Add($"]{hit.Other.Entity.Name}");

    void Enter(char sign, Collider other)
    {
        // Written before the callback runs, so an exit that the callback causes comes after its
        // enter.
        m_entries.Add($"{sign}{other.Entity.Name}");
        OnEnter?.Invoke(other);
    }
}
