namespace Vantorel.Game.Level;

/// <summary>
/// Sets a level up from two lines: where the ball starts, and the bounds that hold it and the view. A level may also bring
/// its own music.
/// </summary>
public sealed class LevelLayout : Component, IBuildable, IChecked
{
    const float WALL_THICKNESS = 4;
    const float WALL_HEADROOM = 100;
    const int MAX_STARS = 3;

    [Authored]
    Entity m_ball = null!;

    [Authored]
    Entity m_view = null!;

    [Authored]
    BoxCollider m_border = null!;

    [Authored]
    BoxCollider m_leftWall = null!;

    [Authored]
    BoxCollider m_rightWall = null!;

    [Authored]
    public Vector2 Start { get; private set; }

    [Authored]
    public Rect Bounds { get; private set; }

    /// <summary>Plays in place of the world's music, or of its mode's.</summary>
    [Authored]
    public SoundClip? Music { get; private set; }

    public void Build()
    {
        m_ball.LocalPosition = m_view.LocalPosition = Start;
        Place(m_border, Bounds.Center, Bounds.Size);

        Vector2 wall = new(WALL_THICKNESS, Bounds.Height + 2 * WALL_HEADROOM);
        Vector2 toWall = new((Bounds.Width + WALL_THICKNESS) / 2, 0);
        Place(m_leftWall, Bounds.Center - toWall, wall);
        Place(m_rightWall, Bounds.Center + toWall, wall);
    }

    public void Check(ContentCheck check)
    {
        if (!check.IsLevel)
            return;
        if (!Bounds.Contains(Start))
            check.Error("the ball starts outside the level's bounds");
        if (Entity.Tree().Count(entity => entity.HasTag(GameTag.STAR)) > MAX_STARS)
            check.Error($"a level holds at most {MAX_STARS} stars");
    }

    static void Place(BoxCollider box, Vector2 center, Vector2 size) =>
        (box.Entity.LocalPosition, box.Size) = (center, size);
}
