using Vantorel.Engine.Geometry;

namespace Vantorel.Game.Level.Ground;

/// <summary>A piece of terrain. Its one outline gives the collider, and the shape that its renderers dress.</summary>
public sealed class Terrain : Component, IBuildable, IChecked
{
    /// <summary>How far an open outline is closed below its lowest point: further than any camera looks.</summary>
    const float Depth = 48;
    const float InnerRounding = 0.12f;

    [Authored]
    PolygonCollider m_collider = null!;

    Contour? m_contour;
    GroundTheme? m_theme;

    [Authored]
    public Vector2[] Outline { get; set; } = [];

    /// <summary>A curve through the points instead of straight runs.</summary>
    [Authored]
    public bool Smooth { get; set; }

    /// <summary>The outline goes all the way round; otherwise it is only the top.</summary>
    [Authored]
    public bool Closed { get; set; }

    /// <summary>How much is taken off each side of a corner that sticks out.</summary>
    [Authored]
    public float Rounding { get; set; } = 0.3f;

    /// <summary>Whether plants and stones are scattered on it.</summary>
    [Authored]
    public bool Decor { get; set; } = true;

    /// <summary>Decor taller than this is left out.</summary>
    [Authored]
    public float DecorHeight { get; set; } = float.MaxValue;

    /// <summary>Another number scatters the decor differently.</summary>
    [Authored]
    public int Seed { get; set; }

    [Authored("theme")]
    AssetReference<GroundTheme>? m_ownTheme;

    public Contour Contour => m_contour ??= Shape();

    /// <summary>Loaded when it is first drawn, so that a run without pictures never reads the art.</summary>
    public GroundTheme Theme =>
        m_theme ??= Content.Get<GroundTheme>(
            (m_ownTheme ?? Entity.GetInParent<LevelTheme>()?.Theme)?.Key ?? GroundTheme.DefaultKey
        );

    /// <summary>Whether there are points enough for a shape.</summary>
    public bool HasShape => Outline.Distinct().Count() >= (Closed ? 3 : 2);

    /// <summary>Chance that is the same every time for this outline.</summary>
    public RandomStream Chance(int purpose)
    {
        var hash = new StateHash();
        hash.Add(Outline[0]);
        hash.Add(new Vector2(Seed, purpose));
        return new RandomStream(hash.Value);
    }

    public void Build()
    {
        if (HasShape)
            m_collider.Points = [.. Contour.Points];
    }

    public void Check(ContentCheck check)
    {
        if (!HasShape)
            check.Error($"this ground needs an outline of {(Closed ? "three" : "two")} or more points");
        else if (!Closed && Outline[^1].X <= Outline[0].X)
            check.Error("an open outline runs from left to right");
        else if (Contour.FindCrossing() is { } crossing)
            check.Error(
                FormattableString.Invariant($"the outline crosses itself near [{crossing.X:0.#}, {crossing.Y:0.#}]")
            );
    }

    Contour Shape()
    {
        List<Vector2> points = Smooth ? Spline.Flatten(Spline.Through(Outline, !Closed), !Closed) : [.. Outline];
        if (!Closed)
        {
            var bottom = Outline.Min(point => point.Y) - Depth;
            points.AddRange([Outline[^1] with { Y = bottom }, Outline[0] with { Y = bottom }]);
        }
        return new Contour(points).Rounded(Rounding, MathF.Min(Rounding, InnerRounding));
    }
}
