/*
 * Records the hooks and handler calls that test entities receive, so that tests can compare them
 * as text. Each one goes through Note, which adds "name.hook" to the static Calls and then does
 * whatever m_acts asks for at that hook. All probes share that list, and it keeps growing until
 * ProbeTest clears it.
 */
namespace Vantorel.Engine.Tests.Objects;

/// <summary>Writes down every hook that it gets, and can be told to act in one.</summary>
public sealed class Probe : Component
{
    public static readonly List<string> Calls = [];

    [Authored]
    public float m_speed = 1;

    [Authored]
    public Entity? m_target;

    [Authored]
    public List<Probe> m_friends = [];

    [Authored]
    public WiredEvent m_fired = new();

    /// <summary>Such as "Frame:throw", "Created:off" or "Enabled:copy".</summary>
    [Authored]
    string m_acts = "";

    protected override void Created() => Note(nameof(Created));

    protected override void Enabled() => Note(nameof(Enabled));

    protected override void Started() => Note(nameof(Started));

    protected override void PhysicsStep() => Note(nameof(PhysicsStep));

    protected override void Frame() => Note(nameof(Frame));

    protected override void LateFrame() => Note(nameof(LateFrame));

    protected override void Disabled() => Note(nameof(Disabled));

    protected override void Destroyed() => Note(nameof(Destroyed));

    [Handler]
    void Ping() => Note(nameof(Ping));

    [Handler]
    void Take(int amount) => Note($"Take{amount}");

    void Note(string hook)
    {
        Calls.Add($"{Entity.Name}.{hook}");
        // The entry is already in the list, so a hook that throws still shows up. The other
        // actions use m_target, which must be set when m_acts names one of them.
        if (m_acts == $"{hook}:throw")
            throw new InvalidOperationException("on purpose");
        if (m_acts == $"{hook}:off")
            m_target!.SetActive(false);
        if (m_acts == $"{hook}:destroy")
            m_target!.DestroyNow();
        if (m_acts == $"{hook}:copy")
            m_target!.Copy(Entity, twin => twin.Name = "copy");
    }
}
