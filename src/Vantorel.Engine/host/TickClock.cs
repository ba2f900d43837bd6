namespace Vantorel.Engine.Host;

/// <summary>A world's two times. Both are counted in ticks, so that neither drifts however long the game runs.</summary>
internal sealed class TickClock
{
    float m_owedSteps;

    public long Tick { get; private set; }
    public double GameTicks { get; private set; }
    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public bool InPhysicsStep { get; set; }

    public void BeginTick() => Tick++;

    /// <summary>Lets scaled time pass and returns the number of physics steps that it holds.</summary>
    public int AdvanceGameTime()
    {
        GameTicks += Scale;
        Delta = Scale * Time.Step;
        m_owedSteps += Scale;
        int steps = (int)m_owedSteps;
        m_owedSteps -= steps;
        return steps;
    }
}
