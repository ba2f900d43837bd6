namespace Vantorel.Game.Level.Mechanisms.Platforms;

/// <summary>A block that spreads into a row and folds up again, over and over, while it shuttles between two points.</summary>
public sealed class ObjectPlatformScaleUpDown : Component, IBuildable
{
    const float EARSHOT = 12;

    /// <summary>Whether it begins spread out.</summary>
    [Authored]
    bool m_firstScaleUp;

    [Authored]
    float m_firstScaleDelay = 2;

    /// <summary>The pause between changes, and between moves.</summary>
    [Authored]
    float m_scaleDuration = 5;

    [Authored]
    float m_scaleTime = 1;

    [Authored]
    float m_moveTime = 1;

    /// <summary>The far point, measured from where it is placed.</summary>
    [Authored]
    Vector2 endPosition;

    [Authored("count")]
    int m_blockCount = 5;

    [Authored]
    Entity m_blockContainer = null!;

    [Authored]
    Template m_blockPrefab = null!;

    [Authored]
    Body m_rigibody = null!;

    [Authored]
    BoxCollider m_box = null!;

    [Authored]
    SoundClip? m_audioSpread;

    [Authored]
    SoundClip? m_audioFold;

    public void Build()
    {
        if (m_blockCount < 1)
            throw new ContentException(Entity.Source, "a folding platform needs a block");
        for (int i = 1; i < m_blockCount; i++)
            AddBlock();
        ShowSpread(1);
    }

    public void AddBlock() =>
        m_blockPrefab.Instantiate<SpriteRenderer>(m_blockContainer).Order -= m_blockContainer.Children.Count;

    /// <summary>The blocks come out from behind the middle one, to the right and the left in turn.</summary>
    /// <param name="share">How far it is spread, from 0 to 1.</param>
    public void UpdateAllBlocksPosition(float share)
    {
        IReadOnlyList<Entity> blocks = m_blockContainer.Children;
        for (int i = 0; i < blocks.Count; i++)
            blocks[i].LocalPosition = new((i / 2 + 1) * (i % 2 == 0 ? share : -share), 0);
    }

    public void UpdateColliderSize(float share)
    {
        int blocks = m_blockContainer.Children.Count;
        m_box.Size = m_box.Size with { X = 1 + blocks * share };
        m_box.Offset = m_box.Offset with { X = blocks % 2 * share / 2 };
    }

    public void SpreadOut(float delayTime) => Spread(1, m_audioSpread, delayTime).Then(() => SpreadIn(m_scaleDuration));

    public void SpreadIn(float delayTime) => Spread(0, m_audioFold, delayTime).Then(() => SpreadOut(m_scaleDuration));

    protected override void Started()
    {
        ShowSpread(m_firstScaleUp ? 1 : 0);
        if (m_firstScaleUp)
            SpreadIn(m_firstScaleDelay);
        else
            SpreadOut(m_firstScaleDelay);
        Move(Position, Entity.ToWorld(endPosition), m_firstScaleDelay);
    }

    Tween Spread(float share, SoundClip? sound, float delayTime) =>
        Tween
            .Value(this, 1 - share, share, m_scaleTime, ShowSpread)
            .Eased(Ease.Linear)
            .After(delayTime)
            .OnStart(() => SoundManager.PlaySound3D(sound, EARSHOT, loop: false, Position));

    void Move(Vector2 from, Vector2 to, float delayTime) =>
        Tween
            .Value(this, from, to, m_moveTime, m_rigibody.MoveTo)
            .Eased(Ease.Linear)
            .After(delayTime)
            .Then(() => Move(to, from, m_scaleDuration));

    void ShowSpread(float share)
    {
        UpdateAllBlocksPosition(share);
        UpdateColliderSize(share);
    }
}
