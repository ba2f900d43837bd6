/*
 * Ages the running shakes into one summed offset, then has the brains show the last virtual camera
 * in the list with it. Cameras, brains and impulses add themselves to the shared lists, so the
 * order of enabling decides which camera is live.
 */
namespace Vantorel.Engine.Cameras;

/// <summary>Places the real cameras after all late hooks have run.</summary>
sealed class Director : TickSystem
{
    public static Director Current => World.Current.Get<Director>();

    protected internal override TickPhase Phase => TickPhase.Camera;

    public List<VirtualCamera> Cameras { get; } = [];

    public List<CameraBrain> Brains { get; } = [];

    public List<(Impulse Impulse, Vector2 Velocity, float Age)> Shakes { get; } = [];

    protected internal override void Run()
    {
        Vector2 shake = AdvanceShakes();
        // Both counts are read again on each pass, since Show raises signals whose handlers may
        // empty either list.
        for (int i = 0; i < Brains.Count && Cameras.Count > 0; i++)
            Brains[i].Show(Cameras[^1], shake);
    }

    Vector2 AdvanceShakes()
    {
        Vector2 sum = Vector2.Zero;
        // Runs backwards so that RemoveAt shifts no entry still to be visited.
        for (int i = Shakes.Count - 1; i >= 0; i--)
        {
            (Impulse impulse, Vector2 velocity, float age) = Shakes[i];
            age += Time.RealDelta;
            Shakes[i] = (impulse, velocity, age);
            if (age < impulse.Duration)
                sum += velocity * impulse.At(age);
            else
                Shakes.RemoveAt(i);
        }
        return sum;
    }
}
