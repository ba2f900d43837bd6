namespace Vantorel.Game.Level.Pickups;

/// <summary>How a pickup flies to the ball: fast from afar, and gently at the end.</summary>
public static class Homing
{
    /// <summary>One frame of the flight, which covers a share of the way that is left.</summary>
    public static void Step(Entity pickup, Entity target, float share)
    {
        if (Time.Scale > 0)
            pickup.Position = MathX.Lerp(pickup.Position, target.Position, share);
    }

    /// <summary>The whole flight, for as long as the target exists.</summary>
    public static IEnumerator<Wait> IChase(Entity pickup, Entity? target, float share)
    {
        while (target.Exists())
        {
            Step(pickup, target, share);
            yield return Wait.Frame;
        }
    }
}
