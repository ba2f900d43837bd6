namespace Vantorel.Game.Level.Pickups.Bubbles;

/// <summary>Blows a carrying bubble every few seconds, with a star or a coin in it while their quotas last.</summary>
public sealed class ObjectLumaSpawner : Component
{
    const float GROW_TIME = 1;

    [Authored]
    float m_spawnDuration = 5;

    [Authored]
    Template m_lumaPrefab = null!;

    [Authored]
    float m_startSpeed = 2;

    [Authored]
    Item m_coinItem = new();

    [Authored]
    Item m_starItem = new();

    [Authored, Clips("idle", "blow")]
    Rig? m_spine;

    [Authored]
    SoundClip? m_audioBlow;

    Quota m_coins = null!;
    Quota m_stars = null!;

    public int TakenCoin => m_coins.Taken;
    public int TakenStar => m_stars.Taken;

    /// <summary>A bubble's item has gone to the ball. It goes on counting as shown.</summary>
    public void ItemTaken(LumaItemType type) => QuotaOf(type)?.Taken += 1;

    /// <summary>A bubble has gone with its item, so another may bring it.</summary>
    public void RemoveChild(ObjectLumaBubble bubble) => QuotaOf(bubble.MyItemType)?.Shown -= 1;

    protected override void Created() => (m_coins, m_stars) = (new(m_coinItem), new(m_starItem));

    protected override void Enabled() => Run(ISpawn());

    IEnumerator<Wait> ISpawn()
    {
        while (true)
        {
            yield return Wait.Seconds(m_spawnDuration);
            SpawnLuma();
        }
    }

    void SpawnLuma()
    {
        m_spine?.PlayThen("blow", "idle");
        SoundManager.PlaySound3D(m_audioBlow, ObjectLumaBubble.EARSHOT, loop: false, Position);

        ObjectLumaBubble bubble = m_lumaPrefab.Instantiate<ObjectLumaBubble>(Entity.Parent, Position, 0);
        bubble.MoveUpSpeed = m_startSpeed;
        bubble.SetSpawner(this);
        bubble.Entity.LocalScale = Vector2.Zero;
        bubble.Entity.TweenScale(1, GROW_TIME).Eased(Ease.OutBack).Then(() => bubble.Ready = true);

        if (m_stars.TryShow())
            bubble.AddStar();
        else if (m_coins.TryShow())
            bubble.AddCoin();
    }

    Quota? QuotaOf(LumaItemType type) =>
        type switch
        {
            LumaItemType.Coin => m_coins,
            LumaItemType.Star => m_stars,
            _ => null,
        };

    /// <summary>The limits on one kind of item.</summary>
    [Authored]
    public sealed class Item
    {
        /// <summary>None switches the kind off.</summary>
        public LumaItemType itemType;
        public int maxAppearAtATime;
        public int maxGetable;
    }

    sealed class Quota(Item limits)
    {
        public int Shown { get; set; }
        public int Taken { get; set; }

        public bool TryShow()
        {
            if (limits.itemType == LumaItemType.None || Shown >= limits.maxAppearAtATime || Taken >= limits.maxGetable)
                return false;
            Shown++;
            return true;
        }
    }
}
