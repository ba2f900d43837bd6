using Vantorel.Game.Gameplay.Controls;

namespace Vantorel.Game.Level.Mechanisms.Vehicles;

/// <summary>
/// A cart on a straight rail, driven with the left and right controls while the ball sits in it. The rail bears only the
/// cart: over a gap or thorns the ball crosses in it or not at all, and so the cart goes back to its left stop when the
/// ball is revived, that it can never be lost out of reach.
/// </summary>
public sealed class ObjectCar : Component, IBuildable, IChecked
{
    const float CART_LENGTH = 2.3f;

    [Authored]
    float m_speed = 10;

    /// <summary>The rail's right end, in the same coordinates as this entity's place, which is its left end.</summary>
    [Authored("to")]
    Vector2 m_endPoint;

    [Authored]
    Entity m_endPointObj = null!;

    [Authored]
    SpriteRenderer m_line = null!;

    [Authored]
    Body m_truckle = null!;

    int m_direction;
    int m_seated;

    public void Build() => UpdateLine();

    public void UpdateLine()
    {
        Vector2 rail = m_endPoint - Entity.LocalPosition;
        Entity.LocalRotation = rail.Angle();
        m_line.Size = m_line.Size with { X = rail.Length() };
        m_endPointObj.LocalPosition = new(rail.Length(), 0);
        m_truckle.Entity.LocalPosition = new(CART_LENGTH / 2, 0);
    }

    public void Check(ContentCheck check)
    {
        if (m_endPoint.X - Entity.LocalPosition.X <= CART_LENGTH)
            check.Error("a rail runs to the right, and further than its cart is long");
    }

    protected override void Created()
    {
        Listen(InputController.leftAction, () => Steer(-1));
        Listen(InputController.rightAction, () => Steer(1));
        Listen(InputController.releaseMove, () => Steer(0));
        // Controls that are taken away report no release.
        Listen(GameController.activeInputEvent, _ => Steer(0));
        Listen(GameController.loadSavePointEvent, _ => Return());
    }

    protected override void PhysicsStep()
    {
        if (m_direction == 0)
            return;
        float x = m_truckle.Entity.LocalPosition.X + m_direction * m_speed * Time.Step;
        x = MathF.Max(MathF.Min(x, m_line.Size.X - CART_LENGTH / 2), CART_LENGTH / 2);
        m_truckle.MoveTo(Entity.ToWorld(new(x, 0)));
    }

    // A revived ball stands at its save point, out of every cart.
    void Return()
    {
        Steer(0);
        m_truckle.Entity.LocalPosition = new(CART_LENGTH / 2, 0);
    }

    void Steer(int direction) => m_direction = m_seated > 0 ? direction : 0;

    [Handler]
    void OnPlayerTriggerEnter(Collider other)
    {
        if (other.HasTag(GameTag.PLAYER))
            m_seated++;
    }

    [Handler]
    void OnPlayerTriggerExit(Collider other)
    {
        if (!other.HasTag(GameTag.PLAYER))
            return;
        m_seated--;
        Steer(0);
    }
}
