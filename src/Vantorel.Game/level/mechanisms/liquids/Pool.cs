namespace Vantorel.Game.Level.Mechanisms.Liquids;

/// <summary>
/// The shape and look of a body of liquid, placed by the middle of its surface. It is drawn behind the ground, so it fills
/// a pit or basin of any outline, and has a bed of its own, so it can floor a bottomless one.
/// </summary>
public sealed class Pool : Component, IBuildable
{
    /// <summary>How far the pictures reach into the banks, to fill their rounded corners.</summary>
    const float BANK_OVERLAP = 0.4f;

    /// <summary>Skimming the waves does not count as being in.</summary>
    const float SKIM_DEPTH = 0.15f;
    const float DEEPEST_BED = 3;
    const float BED_THICKNESS = 2;

    [Authored]
    BoxCollider m_boxCollider = null!;

    [Authored]
    BoxCollider m_bed = null!;

    /// <summary>Each hangs from the surface: waves at the top, then its lowest row for as far down as needed.</summary>
    [Authored]
    SpriteRenderer[] m_pictures = [];

    [Authored]
    Particles[] m_bubbles = [];

    readonly Dictionary<Entity, SortingGroup> m_submerged = [];

    [Authored]
    public float Width { get; private set; } = 6;

    /// <summary>By default as deep as a cliff.</summary>
    [Authored]
    public float Depth { get; private set; } = 48;

    public void Build()
    {
        float bed = MathF.Min(Depth, DEEPEST_BED);
        m_boxCollider.Size = new(Width, bed - SKIM_DEPTH);
        m_boxCollider.Offset = new(0, -(bed + SKIM_DEPTH) / 2);
        m_bed.Size = new(Width + 2 * BANK_OVERLAP, BED_THICKNESS);
        m_bed.Offset = new(0, -bed - BED_THICKNESS / 2);
        foreach (SpriteRenderer picture in m_pictures)
            picture.Size = new(Width + 2 * BANK_OVERLAP, Depth + picture.Entity.LocalPosition.Y);
        foreach (Particles bubbles in m_bubbles)
            (bubbles.Area, bubbles.Rate) = (bubbles.Area with { X = Width }, bubbles.Rate * Width);
    }

    // What falls in is drawn between the liquid's back and its front for as long as it stays.
    protected override void TriggerEntered(Collider other)
    {
        if (
            other.Body is not { Type: BodyType.Dynamic, Entity: var swimmer }
            || swimmer.Get<SortingGroup>() is not null
        )
            return;
        m_submerged[swimmer] = swimmer.Add<SortingGroup>(group => group.SortingLayer = SortingLayer.BehindGround);
    }

    protected override void TriggerExited(Collider other)
    {
        if (m_submerged.Remove(other.Body?.Entity ?? other.Entity, out SortingGroup? group))
            group.Remove();
    }
}
