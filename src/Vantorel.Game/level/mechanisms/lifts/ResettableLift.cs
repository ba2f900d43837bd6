namespace Vantorel.Game.Level.Mechanisms.Lifts;

/// <summary>A lift that a save point can have rewound when the ball is revived.</summary>
public abstract class ResettableLift : KeyedLift
{
    [Authored]
    public bool canReset;

    protected override void Created()
    {
        base.Created();
        Listen(GameController.buffHeartEvent, OnBuffHeart);
    }

    protected virtual void Rewind() => RewindSwitch();

    void OnBuffHeart(Vector2 savePoint)
    {
        if (canReset)
            Rewind();
    }
}
