using Vantorel.Game.Enemies;
using Vantorel.Game.Level;

namespace Vantorel.Game.Bosses;

/// <summary>
/// What every boss shares: it hides until the ball is near, makes its entrance, offers its boost items, reports its health
/// to the HUD and pays out. A kind adds <see cref="IEnter"/>, <see cref="StartBoss"/> and its death.
/// </summary>
public abstract partial class ObjectBoss : ObjectBase
{
    [Authored]
    public float visibleRange = 10;

    /// <summary>Raised after the pay-out, to open the way on.</summary>
    [Authored, RaisesKey(Optional = true)]
    public string keyExecute = "";

    [Authored]
    public string animIdle = ANIM_IDLE;

    [Authored]
    public BoostDamageItem itemDamage = new();

    [Authored]
    public BoostHealthItem itemHealth = new();

    [Authored]
    public CircleCollider visibleCollider = null!;

    [Authored]
    protected Body m_rigidbody = null!;

    /// <summary>The ball under control, which the boss watches and aims at.</summary>
    protected PlayerMovement? player => PlayerIdentity.UnderControl?.Movement;

    bool m_hasOffered;

    public BossStage Stage { get; private set; }

    /// <summary>This boss and the others of its level, also those that have yet to be switched on.</summary>
    IEnumerable<ObjectBoss> sameBossesInLevel => Scene.Roots.SelectMany(root => root.GetAllInChildren<ObjectBoss>());

    /// <summary>1 while it faces right, as its art does, and -1 while it faces left.</summary>
    protected int Direction
    {
        get => Entity.LocalScale.X > 0 ? 1 : -1;
        set => Entity.Face(value);
    }

    public override void Hurt(int hpToReduce)
    {
        if (isDead)
            return;
        base.Hurt(hpToReduce);
        GameController.UpdateBossHp(health, m_currentHp);
    }

    public override void Check(ContentCheck check)
    {
        base.Check(check);
        RigRule.Clips(check, spine.Skeleton, [animIdle]);
        if (healthProgress is null)
            check.Error("a boss needs its health bar: set healthProgress");
        if (!check.IsLevel)
            return;
        if (keyExecute == "")
            check.Error("a boss needs a keyExecute, to open the way on");
        if (!ConfigLoader.IsBossLevel(check.File.Key))
            check.Error("a level with a boss needs \"boss\" in its path");
    }

    protected override void Created()
    {
        base.Created();
        Listen(GameController.readyEvent, OnReady);
        Listen(GameController.useBoostItemEvent, OnUseBoostItem);
        Listen(GameController.bossReadyEvent, OnReadyPlay);
        Listen(GameController.stopPlayerEvent, OnFinish);
        Listen(GameController.loadSavePointEvent, OnResetSavePoint);
        Listen(GameController.bossAppearEvent, OnAppear);
        ignoreHit = true;
        m_coinPhysic.UpdateCoin(coin);
    }

    protected override void Started()
    {
        visibleCollider.Radius = visibleRange;
        Init();
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        m_soundStun.Stop();
    }

    /// <summary>The kind's set-up, at its first frame.</summary>
    protected virtual void Init() => Hide();

    /// <summary>The fight begins. Called once.</summary>
    protected virtual void StartBoss() { }

    /// <summary>The ball has been stopped: it has died, or the level is over.</summary>
    protected virtual void OnFinish(bool isFinish) { }

    /// <summary>The ball has been revived.</summary>
    protected virtual void OnResetSavePoint(Vector2? position) { }

    protected virtual void OnReady() => After(Wait.Frame, Offer);

    protected virtual void OnReadyPlay()
    {
        if (player is not null)
            BeginFight();
    }

    [Handler]
    protected virtual void OnHurt() => Hurt(1);

    /// <summary>
    /// One of <paramref name="count"/> places, any but <paramref name="current"/>: the only one, when there is only one, and
    /// any at all when <paramref name="current"/> is none of them.
    /// </summary>
    protected static int DrawAnother(int count, int current)
    {
        if (count <= 1)
            return 0;
        if (current < 0 || current >= count)
            return Rng.Range(0, count);
        int index = Rng.Range(0, count - 1);
        return index >= current ? index + 1 : index;
    }

    protected void BeginFight()
    {
        if (Stage != BossStage.Waiting || isDead)
            return;
        Stage = BossStage.Fighting;
        StartBoss();
    }

    void Offer()
    {
        if (m_hasOffered)
            return;
        m_hasOffered = true;
        spine.Play(animIdle, loop: true);
        if (itemDamage.active)
            GameController.ActiveBoostItem(itemDamage);
        if (itemHealth.active)
            GameController.ActiveBoostItem(itemHealth);
    }

    void OnUseBoostItem(BoostOffer item)
    {
        if (item is not BoostDamageItem || isDead)
            return;
        int ratio = Math.Max(itemDamage.ratio, 1);
        health = Math.Max(health / ratio, 1);
        m_currentHp = Math.Max(m_currentHp / ratio, 1);
    }
}
