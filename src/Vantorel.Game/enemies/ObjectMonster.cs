/*
 * Listens from creation for the small-monster event and divides the entity's scale by three each
 * time, mirrored or not.
 */
namespace Vantorel.Game.Enemies;

/// <summary>An actor that the small-monster power shrinks.</summary>
public abstract class ObjectMonster : ObjectBase
{
    const float SHRINK_RATIO = 3;

    protected override void Created()
    {
        base.Created();
        Listen(GameController.eatSmallMonsterEvent, OnEatSmallMonster);
    }

    void OnEatSmallMonster() => Entity.LocalScale /= SHRINK_RATIO;
}
