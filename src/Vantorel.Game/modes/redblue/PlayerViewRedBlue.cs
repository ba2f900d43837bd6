namespace Vantorel.Game.Modes.RedBlue;

/// <summary>
/// The face of one of the two balls. The red one wears the player's skin, the blue one its own; an arrow stands over the
/// one under control, and each comes back at its own colour's save point.
/// </summary>
public sealed class PlayerViewRedBlue : PlayerView
{
    const float FLASH_TIME = 2;
    const float ARROW_GAP = 0.35f;
    const float ARROW_POP_TIME = 0.35f;

    [Authored]
    PlayerIdentity m_identity = null!;

    [Authored]
    Entity m_activeArrow = null!;

    [Authored]
    Template m_activeEff = null!;

    /// <summary>This ball touched an in-level big-ball offer last.</summary>
    public bool hitBigMikeAds { get; private set; }

    public PlayerType playerType => m_identity.Colour;

    /// <summary>Whether the arrow of the ball under control stands over this one.</summary>
    public bool ShowsArrow => m_activeArrow.IsActive;

    /// <summary>The side of its colour's save point that this ball comes back on.</summary>
    public Vector2 SaveOffset => playerType == PlayerType.Red ? Vector2.UnitX : -Vector2.UnitX;

    /// <summary>Where this ball comes back after a death.</summary>
    public Vector2 RevivalPoint => (OwnSavePoint ?? Position - SaveOffset) + SaveOffset;

    // Only the red ball takes the player's skin.
    protected override string? StartingSkin => playerType == PlayerType.Red ? MainModel.currentSkin : null;

    Vector2? OwnSavePoint
    {
        get => playerType == PlayerType.Red ? MainModel.redSavePoint : MainModel.blueSavePoint;
        set
        {
            if (playerType == PlayerType.Red)
                MainModel.redSavePoint = value;
            else
                MainModel.blueSavePoint = value;
        }
    }

    /// <summary>Remembers a save point of this ball's colour, at which it will come back beside.</summary>
    public void SetSavePoint(Vector2 point) => OwnSavePoint = point;

    [Handler]
    public void HitBigMikeAds() => hitBigMikeAds = true;

    protected override void Enabled() => GameController.EnablePlayerRedBlue();

    protected override void Started()
    {
        base.Started();
        SetSavePoint(Position - SaveOffset);
        // The arrow keeps upright and its own size above a ball that rolls and grows.
        m_activeArrow.SetParent(parent);
        m_activeArrow.SetActive(false);

        Listen(GameController.changePlayerEvent, OnPlayerChanged);
        Listen(MainController.changeSkinRedBlueEvent, OnChangeSkinRedBlue);
        Listen(GameController.eatBigMikeObjectRedBlueEvent, (_, _, _, _, _) => hitBigMikeAds = false);
        Listen(GameController.ballHurtEvent, isDead => ShowArrow(!isDead && m_identity.IsUnderControl));
        Listen(GameController.loadSavePointEvent, _ => ShowArrow(m_identity.IsUnderControl));
        Listen(GameController.finishEvent, (_, _) => ShowArrow(false));
    }

    protected override void Destroyed()
    {
        if (m_activeArrow.Exists())
            m_activeArrow.Destroy();
    }

    protected override void LateFrame() =>
        m_activeArrow.SetPlacement(Position + new Vector2(0, movement.Radius + ARROW_GAP), 0);

    void OnPlayerChanged(PlayerType targetPlayer, Entity? playerObject)
    {
        bool takesOver = targetPlayer == playerType;
        ShowArrow(takesOver && !isDead);
        if (!takesOver)
            return;
        m_activeArrow.LocalScale = Vector2.Zero;
        m_activeArrow.TweenScale(1, ARROW_POP_TIME).Eased(Ease.OutBack);
        m_activeEff.Instantiate(parent, Position, 180).Destroy(FLASH_TIME);
    }

    void ShowArrow(bool show) => m_activeArrow.SetActive(show);

    void OnChangeSkinRedBlue(string skin, PlayerType type)
    {
        if (type == playerType)
            OnChangeSkin(skin);
    }
}
