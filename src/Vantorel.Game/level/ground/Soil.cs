/*
 * Builds the meshes and buried props of a terrain's inside in columns 12 units wide, on demand.
 * The constructor prepares what all columns share: the whole area, the bedding line and the floor.
 * `FindColumns` turns a view into column indexes, and `Column` returns the kept column or has
 * `BuildColumn` make it. That cuts out a neighbourhood wider than the column, splits it with
 * `Strata`, adds the light and shaded rims, and clips the results to the column.
 */
using Vantorel.Engine.Geometry;

namespace Vantorel.Game.Level.Ground;

/// <summary>The inside of a terrain, cut into columns that are each built when first asked for.</summary>
sealed class Soil
{
    const float ColumnWidth = 12;

    const float BeddingStep = 0.3f;
    const float SteepestBedding = 0.55f;
    const int SmoothingPasses = 6;

    /// <summary>Each stratum reaches this far under the next, so that no crack opens between them.</summary>
    const float Overlap = 0.03f;
    /// <summary>
    /// The two sines in `Wave` can add up to 1.5 times this, so a layer's line strays at most 0.18
    /// either way.
    /// </summary>
    const float Waviness = 0.12f;

    /// <summary>Buried things keep this far from the outline.</summary>
    const float Cover = 0.55f;

    /// <summary>
    /// Moving the area right leaves a strip uncovered on its left sides, which becomes the light
    /// rim; the shaded shift, left and up, leaves the right and lower sides.
    /// </summary>
    static readonly Vector2 s_litSide = new(0.16f, 0);
    static readonly Vector2 s_shadedSide = new(-0.26f, 0.3f);

    readonly Terrain m_terrain;
    readonly Area m_whole;
    readonly Vector2[] m_bedding;
    readonly float m_floor;
    readonly Dictionary<int, SoilColumn> m_columns = [];

    /// <summary>
    /// Only what runs along the whole terrain is made here. The areas are cut column by column from the terrain's
    /// neighbourhood, since that is what a level's first picture waits for.
    /// </summary>
    public Soil(Terrain terrain)
    {
        m_terrain = terrain;
        m_whole = Area.Inside(terrain.Contour.Points);
        m_bedding = Bedding(terrain.Contour);
        // One unit below the lowest point, so the flat bottom that closes each stratum stays
        // outside the terrain.
        m_floor = terrain.Contour.Bounds.Min.Y - 1;
    }

    /// <summary>How far beyond a column the shifts and shrinks that shape it can reach.</summary>
    float Reach => 1 + Cover + MathF.Abs(s_shadedSide.Y) + m_terrain.Theme.band.Size.Y;

    /// <summary>
    /// Replaces the contents of `found`. Indexes count from x = 0 and may be negative: a view from
    /// -5 to 13 inside the terrain gives columns -1, 0 and 1.
    /// </summary>
    public void FindColumns(Rect view, List<SoilColumn> found)
    {
        found.Clear();
        view = view.Intersection(m_terrain.Contour.Bounds);
        for (var index = (int)MathF.Floor(view.Min.X / ColumnWidth); index * ColumnWidth < view.Max.X; index++)
            found.Add(Column(index));
    }

    /// <summary>Builds every column now, rather than as each comes into view.</summary>
    public void BuildAll() => FindColumns(m_terrain.Contour.Bounds, []);

    SoilColumn Column(int index)
    {
        if (!m_columns.TryGetValue(index, out SoilColumn? column))
            m_columns[index] = column = BuildColumn(index);
        return column;
    }

    /// <summary>The layers of a part of the terrain, from the top down, each with its tint.</summary>
    List<(Area Area, Color Tint)> Strata(Area whole, Rect near)
    {
        // Rounds outward to the bedding points on either side of `near`, kept within the array, so
        // that the cut line spans the neighbourhood.
        int first = Math.Clamp((int)MathF.Floor((near.Min.X - m_bedding[0].X) / BeddingStep), 0, m_bedding.Length - 1);
        int last = Math.Clamp(
            (int)MathF.Ceiling((near.Max.X - m_bedding[0].X) / BeddingStep),
            first,
            m_bedding.Length - 1
        );
        ReadOnlySpan<Vector2> bedding = m_bedding.AsSpan(first, last - first + 1);
        List<(Area Area, Color Tint)> strata = [];
        (Area rest, Color tint) = (whole, Color.White);
        foreach (Stratum stratum in m_terrain.Theme.strata)
        {
            // A single point makes no line to cut along; what is left then becomes one layer with
            // the current tint.
            if (bedding.Length < 2)
                break;
            // The two extra points drop from the line's ends to the floor and close the polygon.
            Vector2[] line = new Vector2[bedding.Length + 2];
            for (int i = 0; i < bedding.Length; i++)
                line[i] = bedding[i] with
                {
                    Y = MathF.Max(m_floor, bedding[i].Y - stratum.depth + Wave(bedding[i].X, stratum.depth)),
                };
            (line[^2], line[^1]) = (line[^3] with { Y = m_floor }, line[0] with { Y = m_floor });
            var deeper = Area.Inside(line);
            // The deeper area is lowered before it is subtracted, which leaves this layer reaching
            // 0.03 into the next. The next `rest` is cut from `whole`, so the theme has to list
            // its strata from shallow to deep.
            strata.Add((rest.Without(deeper.Moved(new Vector2(0, -Overlap))), tint));
            (rest, tint) = (whole.Overlap(deeper), stratum.tint);
        }
        strata.Add((rest, tint));
        return strata;
    }

    /// <summary>The line that the strata follow: the top, with its cliffs worn down to slopes.</summary>
    static Vector2[] Bedding(Contour contour)
    {
        Rect bounds = contour.Bounds;
        // The points run from one step before the left edge to beyond the right one: a width of 10
        // gives 37 points, from -0.3 to 10.5 relative to the left edge.
        var line = new Vector2[(int)(bounds.Width / BeddingStep) + 4];
        for (var i = 0; i < line.Length; i++)
        {
            var x = bounds.Min.X + (i - 1) * BeddingStep;
            // Samples stay 0.55 inside the ends, away from the side walls. On a terrain narrower
            // than 1.1 they all fall on the centre.
            var inside = bounds.Center.X + Math.Clamp(x - bounds.Center.X, -Inland(bounds), Inland(bounds));
            line[i] = new Vector2(x, contour.TopAt(inside));
        }

        // Caps the rise at 0.165 per step from the left, and the next loop does so from the right.
        // Heights are only lowered: 0 followed by 3 becomes 0 and 0.165.
        for (var i = 1; i < line.Length; i++)
            line[i].Y = MathF.Min(line[i].Y, line[i - 1].Y + SteepestBedding * BeddingStep);
        for (var i = line.Length - 2; i >= 0; i--)
            line[i].Y = MathF.Min(line[i].Y, line[i + 1].Y + SteepestBedding * BeddingStep);
        for (var pass = 0; pass < SmoothingPasses; pass++)
        for (var i = 1; i < line.Length - 1; i++)
            line[i].Y = (line[i - 1].Y + line[i].Y + line[i + 1].Y) / 3;
        return line;

        static float Inland(Rect bounds) => MathF.Max(0, bounds.Width / 2 - Cover);
    }

    /// <summary>
    /// With the stratum's depth as `phase`, layers at different depths ripple differently.
    /// </summary>
    static float Wave(float x, float phase) =>
        Waviness * (MathF.Sin(x * 1.1f + phase * 5) + 0.5f * MathF.Sin(x * 2.3f + phase));

    SoilColumn BuildColumn(int index)
    {
        (GroundTheme? theme, Rect bounds) = (m_terrain.Theme, m_terrain.Contour.Bounds.Grown(1));
        var slice = new Rect(
            bounds.Min with
            {
                X = index * ColumnWidth,
            },
            bounds.Max with
            {
                X = (index + 1) * ColumnWidth,
            }
        );
        // Shifting and shrinking need the real terrain beyond the column. Cut to the slice first,
        // each column side would count as an outline and gain a rim of its own.
        Rect near = slice.Grown(Reach);
        Area whole = m_whole.Within(near);
        var column = new SoilColumn(new Mesh(), new Mesh(), []);
        List<(Area Area, Color Tint)> strata = Strata(whole, near)
            .ConvertAll(stratum => (Area: stratum.Area.Within(slice), stratum.Tint));
        foreach ((Area? area, Color tint) in strata)
            column.Fill.AddArea(area, theme.fill.Size, tint);
        column.Relief.AddArea(whole.Without(whole.Moved(s_litSide)).Within(slice), Vector2.One, theme.light);
        column.Relief.AddArea(whole.Without(whole.Moved(s_shadedSide)).Within(slice), Vector2.One, theme.shade);

        // All scatters draw from this one stream in turn, so an added draw changes everything
        // buried after it in the column.
        RandomStream chance = m_terrain.Chance(index);
        // Keeps the points that are 0.55 inside the outline and also deeper than the band's height
        // plus 0.15.
        Area burial = whole
            .Grown(-Cover)
            .Overlap(whole.Moved(new Vector2(0, -theme.band.Size.Y - 0.15f)))
            .Within(slice);
        foreach (Scatter scatter in theme.buried)
            Bury(scatter, column.Buried);
        return column;

        void Bury(Scatter scatter, List<Prop> buried)
        {
            var step = scatter.spacing.Min;
            // Rows go down by the smallest spacing, which must be above zero or the loop would not
            // end. Each point is then lowered at random by up to one row.
            for (var y = slice.Max.Y; y > slice.Min.Y; y -= step)
            for (var x = slice.Min.X + chance.Range(0, step); x < slice.Max.X; x += scatter.spacing.Pick(chance))
            {
                var at = new Vector2(x, y - chance.Range(0, step));
                if (!burial.Contains(at))
                    continue;
                // Layers overlap slightly, and the last match is the deepest. The prop takes on 70
                // percent of that layer's tint.
                var tint = Color.Lerp(Color.White, strata.FindLast(stratum => stratum.Area.Contains(at)).Tint, 0.7f);
                var prop = new Prop(chance.Pick(scatter.sprites), scatter.Place(at, chance), tint);
                // `buried` is shared by the column's scatters, so those listed earlier in the
                // theme claim their room first.
                if (!buried.Exists(other => other.Bounds.Overlaps(prop.Bounds)))
                    buried.Add(prop);
            }
        }
    }
}
