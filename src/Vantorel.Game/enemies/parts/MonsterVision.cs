namespace Vantorel.Game.Enemies.Parts;

/// <summary>A level area that tells its monster on which side the ball is, as it comes in and as it leaves.</summary>
public sealed class MonsterVision : Component
{
    protected override void Frame() => Entity.Rotation = 0;

    protected override void TriggerEntered(Collider other) => Report(other);

    protected override void TriggerExited(Collider other) => Report(other);

    void Report(Collider other)
    {
        if (!other.HasTag(GameTag.PLAYER) || other.Body is null)
            return;
        int direction = other.Position.X >= Position.X ? 1 : -1;
        Entity.Parent?.Send(MonsterMessage.VISION, new MonsterVisionData(isTrigger: true, direction));
    }
}
