using Vantorel.Game.Enemies.Parts;
using Vantorel.Game.Gameplay.Effects;
using Vantorel.Game.Level.Mechanisms;

namespace Vantorel.Game.Enemies;

// The steps of a death. Each kind puts them in its own order.
public abstract partial class ObjectBase
{
    protected const float DEATH_SOUND_REACH = 10;

    [Authored]
    public CoinEffect? coinEffect;

    [Authored]
    protected Template? m_effectDead;

    [Authored]
    protected Template? m_coinExplode;

    /// <summary>A dying sound played here stops when the actor goes.</summary>
    protected readonly SoundSlot m_soundDead = new();

    bool m_isSpent;

    /// <summary>Called once in an actor's life, with or without a health bar: by the killing hurt, or by <see cref="Die"/>.</summary>
    protected virtual void Dead() { }

    /// <summary>Runs <see cref="Dead"/>, unless the actor's end has already come.</summary>
    protected void Die()
    {
        if (Retire())
            Dead();
    }

    /// <summary>Makes the actor count as dead without dying, and tells whether this is the first of its ends.</summary>
    protected bool Retire()
    {
        if (m_isSpent)
            return false;
        return m_isSpent = true;
    }

    protected override void Destroyed() => m_soundDead.Stop();

    /// <summary>A dying sound that is heard from where the actor is, and plays to its end.</summary>
    protected void CryOut(SoundClip? clip) => SoundManager.PlaySound3D(clip, DEATH_SOUND_REACH, loop: false, Position);

    protected void FireDeadKeys() => Get<TriggerController>()?.TriggerDead();

    protected void DropItems() => Get<ItemDropper>()?.Drop(Position, null);

    /// <summary>Pays <see cref="coin"/>, or another sum. A second call pays nothing.</summary>
    protected void PayCoins(int? coins = null, Entity? parent = null)
    {
        coinEffect?.Entity.Position = center.Position;
        coinEffect?.Init(coins ?? coin, parent ?? Entity.Parent);
        coinEffect = null;
    }

    /// <summary>The usual end: coins, a shower of them, and <see cref="Vanish"/>.</summary>
    protected void PayOut()
    {
        PayCoins();
        if (coin > 0)
            SpawnAtCenter(m_coinExplode);
        Vanish();
    }

    /// <summary>Leaves the death effect in the actor's place.</summary>
    protected void Vanish()
    {
        SpawnAtCenter(m_effectDead);
        Entity.Destroy();
    }

    protected Entity? SpawnAtCenter(Template? effect) => effect?.Instantiate(Entity.Parent, center.Position);

    /// <summary>The end of a bomb whose fuse has run out: it counts as a death, but pays and drops nothing.</summary>
    protected void BlowUp(MonsterBomb bomb, int scale = 1)
    {
        if (!Retire())
            return;
        GameController.MonsterDead(Entity);
        FireDeadKeys();
        bomb.Detonate(Entity.Parent, scale);
        Entity.Destroy();
    }

    /// <summary>Hands this actor's dead keys, its items and its place in a wave over to a statue, made a little above it.</summary>
    /// <returns>The statue; none without a gold form, or for an actor that is dying or already replaced.</returns>
    protected Entity? TurnToGold(Template? goldForm, float lift)
    {
        if (goldForm is null || isDead)
            return null;
        Retire();
        Entity gold = goldForm.Instantiate(Entity.Parent, Position + new Vector2(0, lift), rotation: 0);
        if (Get<TriggerController>() is { } keys)
            gold.Get<TriggerController>()?.SetTriggerDead(keys.deadKeys);
        Get<ItemDropper>()?.HandOver(gold);
        GameController.MonsterTransform(Entity, gold);
        SpawnAtCenter(m_effectDead);
        return gold;
    }
}
