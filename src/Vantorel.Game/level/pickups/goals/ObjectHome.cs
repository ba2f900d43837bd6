namespace Vantorel.Game.Level.Pickups.Goals;

/// <summary>The level's goal: a house that opens as the ball comes near and ends the level when it enters.</summary>
public sealed class ObjectHome : HomeDoor
{
    public override bool Welcomes(Collider other) => other.HasTag(GameTag.PLAYER);

    protected override void TriggerEntered(Collider other)
    {
        if (m_stop || !Welcomes(other))
            return;
        Celebrate();
        Finish();
    }
}
