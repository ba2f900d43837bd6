using Vantorel.Game.Gameplay.Controls;

namespace Vantorel.Game.Level.Pickups.Bubbles;

/// <summary>A rising bubble that takes the ball in and carries it until something bursts it.</summary>
public sealed partial class ObjectLumaBubble : Component
{
    public const float EARSHOT = 5;

    const float DRAW_IN_TIME = 0.5f;
    const float BURST_TIME = 1;

    [Authored]
    CircleCollider m_collider = null!;

    [Authored]
    Body m_rigidbody = null!;

    [Authored, Clips("idle", "enter")]
    Rig m_bubbleObj = null!;

    [Authored]
    Entity m_explodeEff = null!;

    /// <summary>The balls, and all that bursts it.</summary>
    [Authored]
    LayerMask m_layerMask;

    [Authored]
    Template m_coinPrefab = null!;

    [Authored]
    Template m_starPrefab = null!;

    [Authored]
    SoundClip? m_audioPlayerIn;

    [Authored]
    SoundClip? m_audioExplode;

    readonly List<PlayerMovement> m_player = [];
    ObjectLumaSpawner? m_spawner;
    Entity? m_item;
    float m_ceiling;
    bool m_burst;

    [Authored("m_moveUpSpeed")]
    public float MoveUpSpeed { get; set; } = 2;

    /// <summary>The item that is still to be taken.</summary>
    public LumaItemType MyItemType { get; private set; }

    /// <summary>Whether it has grown, and can be entered or burst.</summary>
    public bool Ready
    {
        get => m_collider.IsEnabled;
        set
        {
            m_collider.IsEnabled = value && !m_burst;
            m_item?.Get<Collider>()?.IsEnabled = Ready;
        }
    }

    public void SetSpawner(ObjectLumaSpawner spawner) => m_spawner = spawner;

    public void AddCoin() => Hold(LumaItemType.Coin, m_coinPrefab);

    public void AddStar() => Hold(LumaItemType.Star, m_starPrefab);

    public void Explode()
    {
        if (m_burst)
            return;
        m_burst = true;
        Ready = false;
        SoundManager.PlaySound3D(m_audioExplode, EARSHOT, loop: false, Position);

        // A coin that the magnet drew out counts as taken too, or the quota would never run out.
        if (m_item is { IsGone: true })
            PlayerEatItem();
        m_item?.Destroy();

        m_rigidbody.Velocity = Vector2.Zero;
        this.KillTweens();
        m_player.ForEach(LetGo);
        m_player.Clear();
        m_bubbleObj.Entity.SetActive(false);
        m_explodeEff.SetActive(true);
        Entity.Destroy(BURST_TIME);
    }

    protected override void Created()
    {
        Ready = false;
        Listen(InputController.leftAction, () => Steer(-1));
        Listen(InputController.rightAction, () => Steer(1));
        Listen(InputController.releaseMove, OnReleaseMove);
        Listen(GameController.activeBigMikeEvent, (isBig, _, _) => DropRiders(isBig));
        Listen(GameController.ballHurtEvent, DropRiders);
    }

    protected override void Started()
    {
        m_rigidbody.Velocity = new(0, MoveUpSpeed);
        m_ceiling = Entity.GetInParent<LevelLayout>()?.Bounds.Max.Y ?? float.PositiveInfinity;
    }

    protected override void Destroyed() => m_spawner?.RemoveChild(this);

    protected override void PhysicsStep()
    {
        // Under an open sky it would rise for ever, and its rider with it.
        if (Position.Y > m_ceiling)
            Explode();
        else if (m_player.Count > 0)
        {
            Drift();
            // The view would otherwise hold the last ground's height, and catch up in lurches.
            if (m_player.TrueForAll(AllowsSteering))
                GameController.UpdateTargetYCamera(Position.Y);
        }
    }

    protected override void TriggerEntered(Collider other)
    {
        if (!Ready || !m_layerMask.Contains(other.Entity.Layer))
            return;
        if (
            other.Get<PlayerView>() is not { BigMike: false, movement: var ball } view
            || (ball.IsHeld && !ball.IsInLuma)
        )
            Explode();
        else if (!view.isDead && !ball.IsInLuma)
            TakeIn(ball);
    }

    // The item is out of reach while the bubble grows, or a ball sitting on the spawner would have it without a ride.
    void Hold(LumaItemType type, Template item)
    {
        (MyItemType, m_item) = (type, item.Instantiate(Entity));
        m_item.Get<Collider>()?.IsEnabled = Ready;
    }

    void TakeIn(PlayerMovement ball)
    {
        PlayerEatItem();
        SoundManager.PlaySound(m_audioPlayerIn);
        m_bubbleObj.PlayThen("enter", "idle");
        ball.KinematicBody(resetRotation: true, Explode);
        m_player.Add(ball);
        ball.Entity.SetParent(Entity);
        ball.IsInLuma = true;
        Tween
            .Value(this, ball.Entity.LocalPosition, Vector2.Zero, DRAW_IN_TIME, at => ball.Entity.LocalPosition = at)
            .Then(() =>
            {
                ball.ActiveMove(true);
                ball.ActiveJump(false);
            });
    }

    static void LetGo(PlayerMovement ball)
    {
        ball.IsInLuma = false;
        ball.SetParent(ball.firstParent);
        ball.DynamicBody();
    }

    void DropRiders(bool must)
    {
        if (must && m_player.Count > 0)
            Explode();
    }

    void PlayerEatItem()
    {
        m_spawner?.ItemTaken(MyItemType);
        MyItemType = LumaItemType.None;
    }
}
