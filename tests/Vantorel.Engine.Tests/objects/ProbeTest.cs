namespace Vantorel.Engine.Tests.Objects;

public abstract class ProbeTest : EngineTest
{
    protected ProbeTest() => Probe.Calls.Clear();

    /// <summary>The hooks called since the last look.</summary>
    protected static string Calls()
    {
        string calls = string.Join(' ', Probe.Calls);
        Probe.Calls.Clear();
        return calls;
    }
}
