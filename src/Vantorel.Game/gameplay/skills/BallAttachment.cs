namespace Vantorel.Game.Gameplay.Skills;

/// <summary>Something that keeps a height above or below the ball, and grows with it.</summary>
public abstract class BallAttachment : Component
{
    [Authored]
    protected PlayerMovement? m_player;

    [Authored]
    protected float m_offsetY;

    public void Init(PlayerMovement player) => m_player = player;

    protected override void Created() =>
        Listen(GameController.activeBigMikeEvent, (active, _, _) => OnActiveBigMike(active));

    protected virtual void OnActiveBigMike(bool active) => Entity.LocalScale = new(active ? BigBall.SCALE : 1);

    protected void KeepTo(PlayerMovement ball) =>
        Position = ball.Position + new Vector2(0, m_offsetY * Entity.LocalScale.Y);
}
