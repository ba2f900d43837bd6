namespace Vantorel.Game.Gameplay.Ball;

/// <summary>
/// The ball's skin and face, and what others ask about it. Its story is told by the components beside it:
/// <see cref="BallLife"/>, <see cref="BallJourneys"/>, <see cref="BigBall"/> and <see cref="BallBoosters"/>.
/// </summary>
public class PlayerView : Component
{
    [
        Authored,
        Clips(
            PlayerAnim.IDLE_IN_GAME,
            PlayerAnim.HURT,
            PlayerAnim.REVIVE,
            PlayerAnim.LAUGH,
            PlayerAnim.HEART_EYES,
            PlayerAnim.CUT_SCREEN_4
        )
    ]
    Rig m_spine = null!;

    [Authored, Clips(Of = nameof(m_spine))]
    string[] m_starAnims = [];

    [Authored, Clips(Of = nameof(m_spine))]
    string[] m_x4Anims = [];

    [Authored, Clips(Of = nameof(m_spine))]
    string[] m_changeSkinAnims = [];

    [Authored, Clips(Of = nameof(m_spine))]
    string m_animGetAdsCoin = PlayerAnim.COIN_EYES;

    [Authored, Clips(Of = nameof(m_spine))]
    string m_animGetAdsHeart = PlayerAnim.HEART_EYES;

    [Authored]
    Template m_effectJump = null!;

    [Authored]
    Template m_effSwapPrefab = null!;

    [Authored]
    SoundClip? m_audioJump;

    [Authored]
    public PlayerMovement movement = null!;

    [Authored]
    BigBall m_bigBall = null!;

    [Authored]
    BallLife m_life = null!;

    Entity? m_effSwap;

    /// <summary>The ball's parent when the level began.</summary>
    public Entity? parent => movement.firstParent;

    public virtual bool BigMike => m_bigBall.IsBig;
    public bool ActiveSmallMonster { get; private set; }

    /// <summary>Whether a monster that touches the ball is the one who gets hurt.</summary>
    public bool IsOverpowering => BigMike || ActiveSmallMonster;

    public bool isDead => m_life.IsDead;
    public bool IsShown => !m_spine.Hidden;

    /// <summary>The skin that the ball starts in; none keeps the skin of its template.</summary>
    protected virtual string? StartingSkin => MainModel.currentSkin;

    public void Visible(bool visible) => m_spine.Hidden = !visible;

    public void ActivateRenderer(bool toActive) => Visible(toActive);

    public void Idle() => Hold(PlayerAnim.IDLE_IN_GAME);

    /// <summary>Keeps a face on until another replaces it.</summary>
    public void Hold(string face) => m_spine.Play(face, loop: true);

    /// <summary>Makes a face once and goes back to idling.</summary>
    public void React(string face) => m_spine.PlayThen(face, PlayerAnim.IDLE_IN_GAME);

    public void Celebrate() => ReactWithOneOf(m_starAnims);

    public void ReactToGrowing() => ReactWithOneOf(m_x4Anims);

    public void Hyposis(bool isActive) => Hold(isActive ? PlayerAnim.HEART_EYES : PlayerAnim.IDLE_IN_GAME);

    [Handler]
    public void Jump()
    {
        SoundManager.PlaySound(m_audioJump);
        m_effectJump.Instantiate(parent, Position - new Vector2(0, movement.Radius));
    }

    [Handler]
    public void DestroyEffSwap() => m_effSwap?.Destroy();

    protected override void Started()
    {
        if (StartingSkin is { } skin)
            m_spine.SetSkin(skin);
        Idle();

        Listen(GameController.useBoosterEvent, _ => Celebrate());
        Listen(GameController.eatItemEvent, Celebrate);
        Listen(GameController.updatePointEvent, (_, _, _) => Celebrate());
        Listen(GameController.updateHeartEvent, (_, _) => React(m_animGetAdsHeart));
        Listen(GameController.getCoinAdsEvent, (_, _) => React(m_animGetAdsCoin));
        Listen(GameController.eatSmallMonsterEvent, () => ActiveSmallMonster = true);
        Listen(GameController.swapSkinEvent, OnSwapSkin);
        Listen(MainController.changeSkinEvent, (_, skin) => OnChangeSkin(skin));
    }

    protected override void Frame()
    {
        bool showsSlide = m_spine.ClipName == PlayerAnim.CUT_SCREEN_4;
        if (movement.isSlopping != showsSlide)
            Hold(showsSlide ? PlayerAnim.IDLE_IN_GAME : PlayerAnim.CUT_SCREEN_4);
    }

    protected void OnChangeSkin(string skin)
    {
        m_spine.SetSkin(skin);
        ReactWithOneOf(m_changeSkinAnims);
    }

    void OnSwapSkin(string skin)
    {
        m_spine.SetSkin(skin);
        DestroyEffSwap();
        m_effSwap = m_effSwapPrefab.Instantiate(parent, Position);
    }

    void ReactWithOneOf(string[] faces) => React(Rng.Cosmetic.Pick(faces));
}
