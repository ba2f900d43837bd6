using Vantorel.Game.Level.Pickups.Coins;

namespace Vantorel.Game.Modes.StickFight;

/// <summary>
/// A stick-fight boss. It idles until the hero first comes within its circle, plays its entrance while he waits, fights
/// once it is over, and at the end of its death scatters its coins and pays the level's three stars. Kinds fill in the
/// entrance and the fight.
/// </summary>
public class STObjectBoss : STObjectInteractive
{
    const int POINTS = 3;
    const float POINT_INTERVAL = 0.25f;

    /// <summary>Released at death, upright, where it sits in the template.</summary>
    [Authored]
    protected Entity? m_coinPhysic;

    [Authored]
    protected float visibleRange = 10;

    [Authored]
    protected string animIdle = "";

    /// <summary>The circle whose entry by the hero starts the encounter.</summary>
    [Authored]
    protected CircleCollider visibleCollider = null!;

    [Authored]
    protected int coin = 5;

    public override void Check(ContentCheck check)
    {
        base.Check(check);
        RigRule.Clips(check, spine.Skeleton, animIdle);
    }

    protected override void Created()
    {
        base.Created();
        Listen(GameController.readyEvent, OnReady);
        Listen(GameController.bossReadyEvent, OnReadyPlay);
        Listen(GameController.stopPlayerEvent, OnFinish);
        Listen(GameController.loadSavePointEvent, OnResetSavePoint);
        Listen(GameController.bossAppearEvent, OnAppear);
        m_coinPhysic?.Get<CoinBurst>()?.UpdateCoin(coin);
    }

    protected override void Started()
    {
        visibleCollider.Radius = visibleRange;
        Init();
    }

    // Its hit points are on the HUD's boss bar.
    protected override bool HasBarElsewhere => true;

    protected virtual void OnAppear() { }

    protected virtual void OnResetSavePoint(Vector2? position) { }

    protected virtual void OnFinish(bool isFinish) { }

    protected virtual void OnReadyPlay()
    {
        if (player is not null)
            StartBoss();
    }

    protected virtual void OnReady() => Run(WaitBegin());

    protected virtual void Init() { }

    protected virtual void StartBoss() { }

    protected override void OnDeadFinish()
    {
        base.OnDeadFinish();
        if (m_coinPhysic is { } burst)
        {
            burst.SetParent(Entity.Parent);
            burst.Rotation = 0;
            burst.SetActive(true);
        }
        CoroutineHelper.NewCoroutine(IUpdatePoint(Position));
    }

    IEnumerator<Wait> WaitBegin()
    {
        yield return Wait.Frame;
        if (animIdle != "")
            spine.Play(animIdle, loop: true);
    }

    // It outlives the boss, but pays only into the attempt that beat it: a restart or a quit meanwhile ends it.
    static IEnumerator<Wait> IUpdatePoint(Vector2 at)
    {
        LevelResult? attempt = MainModel.levelResult;
        for (int i = 0; i < POINTS; i++)
        {
            if (i > 0)
                yield return Wait.Seconds(POINT_INTERVAL);
            if (attempt is null || MainModel.levelResult != attempt)
                yield break;
            GameController.UpdatePoint(1, at, 1);
        }
    }
}
