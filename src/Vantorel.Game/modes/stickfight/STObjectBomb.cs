/*
 * Init does the whole job in one call: it sets the damage, shows the effect, strikes what overlaps
 * the circle at that moment and has the object removed shortly after. Whatever is struck receives
 * the same damage record, which names this object as the attacker.
 */
namespace Vantorel.Game.Modes.StickFight;

/// <summary>A one-shot blast: it hurts the hero once and strikes every other thing in its circle once.</summary>
public sealed class STObjectBomb : Component
{
    const float REMOVE_TIME = 0.2f;

    [Authored]
    Template? m_effectExplosion;

    /// <summary>The layers whose colliders, triggers included, the blast considers.</summary>
    [Authored]
    LayerMask m_contactFilter2D = LayerMask.All;

    DamageDealerInfo? m_damageDealerInfor;
    CircleCollider? m_impactCollider;

    public float GetSize() => Entity.Require<CircleCollider>().Radius;

    public void SetSize(float radius) => Entity.Require<CircleCollider>().Radius = radius;

    public void Init(int damage, int scale)
    {
        // Must come before Strike, which hands out this very record.
        Record().damage = damage;
        if (m_effectExplosion?.Instantiate(Entity.Parent, Position) is { } effect)
            effect.LocalScale = new(scale, scale);
        Strike();
        Entity.Destroy(REMOVE_TIME);
    }

    protected override void Created() => Record();

    /// <summary>
    /// Made on first use, so Init and Created may run in either order.
    /// </summary>
    DamageDealerInfo Record() => m_damageDealerInfor ??= new() { attackerTransform = Entity };

    void Strike()
    {
        m_impactCollider = Get<CircleCollider>();
        // Without a circle the effect still shows, but nothing is struck.
        if (m_impactCollider is null)
            return;
        List<Collider> found = [];
        m_impactCollider.Overlap(m_contactFilter2D, found);
        bool heroStruck = false;
        HashSet<Entity> struck = [];
        foreach (Collider collider in found)
        {
            if (collider.HasTag(GameTag.PLAYER) && !heroStruck)
            {
                // Struck maps a monster's body child to the monster, so its second collider finds
                // it already in the set.
                heroStruck = true;
                STGameController.HitPlayer(Record());
            }
            else if (struck.Add(STMonsterBody.Struck(collider)))
                STMonsterBody.Struck(collider).TrySend("OnHit", Record());
        }
    }
}
