/*
 * Stretches a beam by tweening its X scale from 0 to a length fixed in Init, and shrinks it to 0
 * when the monster at its end dies. Frame keeps it on its start while that exists, but length and
 * angle are not worked out again.
 */
namespace Vantorel.Game.Modes.StickFight;

/// <summary>A beam that the stick boss draws from himself to a monster he summons, and that withdraws when it dies.</summary>
public sealed class STObjectMagicLine : Component
{
    const float TOO_CLOSE = 0.00001f;

    [Authored]
    float m_spreadOutTime = 1;

    [Authored]
    float m_spreadInTime = 0.5f;

    Entity? m_start;
    Entity? m_end;
    float m_baseScaleY;
    float m_targetScaleX;
    Tween? m_tween;

    public void Init(Entity start, Entity end)
    {
        (m_start, m_end) = (start, end);
        Position = start.Position;
        // Ends 4 units apart give a scale of 7.
        m_targetScaleX = 2 * Vector2.Distance(start.Position, end.Position) - 1;
        Entity.LocalScale = new(0, m_baseScaleY);
        SpreadOut();
    }

    protected override void Created()
    {
        // Read before the scale is flattened, because each later scale reuses this height.
        m_baseScaleY = Entity.LocalScale.Y;
        Entity.LocalScale = new(0, m_baseScaleY);
        Listen(GameController.monsterDeadEvent, OnMonsterDead);
    }

    protected override void Frame()
    {
        if (m_start.Exists())
            Position = m_start.Position;
    }

    protected override void Destroyed() => m_tween?.Kill();

    void SpreadOut()
    {
        Vector2 offset = m_end!.Position - m_start!.Position;
        Vector2 direction = offset.Length() < TOO_CLOSE ? Vector2.Zero : Vector2.Normalize(offset);
        // Atan2 with X first measures from up, so 90 minus it measures from the right: straight up
        // gives 90, right gives 0.
        Entity.LocalRotation += 90 - MathF.Atan2(direction.X, direction.Y) * MathX.Rad2Deg;
        Spread(0, m_targetScaleX, m_spreadOutTime);
    }

    void OnMonsterDead(Entity monster)
    {
        if (monster != m_end)
            return;
        // Starts from the present width, so a monster that dies early does not make the beam jump.
        Spread(Entity.LocalScale.X, 0, m_spreadInTime)
            .Then(() =>
            {
                GameController.ObjectDestroyed(Entity);
                Entity.Destroy();
            });
    }

    Tween Spread(float from, float to, float seconds)
    {
        // Two live tweens would both write the scale.
        m_tween?.Kill();
        return m_tween = Tween.Value(Entity, from, to, seconds, x => Entity.LocalScale = new(x, m_baseScaleY));
    }
}
