using Vantorel.Engine.Geometry;

namespace Vantorel.Game.Level.Ground;

/// <summary>The inside of a terrain, cut into columns that are each built when first asked for.</summary>
sealed class Soil
{
    const float ColumnWidth = 12;

    /// <summary>How far a stratum keeps from the sides, as a share of its depth.</summary>
    const float SideShare = 0.22f;

    /// <summary>Each stratum reaches this far under the next, so that no crack opens between them.</summary>
    const float Overlap = 0.03f;
    const float Waviness = 0.16f;

    /// <summary>Buried things keep this far from the outline.</summary>
    const float Cover = 0.55f;

    static readonly Vector2 s_litSide = new(0.16f, 0);
    static readonly Vector2 s_shadedSide = new(-0.26f, 0.3f);

    readonly Terrain m_terrain;
    readonly List<(Area Area, Color Tint)> m_strata = [];
    readonly Area m_lit, m_shaded, m_burial;
    readonly Dictionary<int, SoilColumn> m_columns = [];

    public Soil(Terrain terrain)
    {
        m_terrain = terrain;
        var whole = Area.Inside(terrain.Contour.Points);
        m_lit = whole.Without(whole.Moved(s_litSide));
        m_shaded = whole.Without(whole.Moved(s_shadedSide));
        m_burial = whole.Grown(-Cover).Overlap(whole.Moved(new Vector2(0, -terrain.Theme.band.Size.Y - 0.15f)));

        var fine = terrain.Contour.Subdivided(0.4f).Points.ToArray();
        var (rest, tint) = (whole, Color.White);
        foreach (var stratum in terrain.Theme.strata)
        {
            var wavy = Area.Inside(Array.ConvertAll(fine, point => point + Wave(point, stratum.depth)));
            var deeper = wavy.Grown(-stratum.depth * SideShare)
                .Moved(new Vector2(0, -stratum.depth * (1 - SideShare)))
                .Overlap(rest);
            m_strata.Add((rest.Without(deeper.Grown(-Overlap)), tint));
            (rest, tint) = (deeper, stratum.tint);
        }
        m_strata.Add((rest, tint));
    }

    public void FindColumns(Rect view, List<SoilColumn> found)
    {
        found.Clear();
        view = view.Intersection(m_terrain.Contour.Bounds);
        for (var index = (int)MathF.Floor(view.Min.X / ColumnWidth); index * ColumnWidth < view.Max.X; index++)
        {
            if (!m_columns.TryGetValue(index, out var column))
                m_columns[index] = column = BuildColumn(index);
            found.Add(column);
        }
    }

    static Vector2 Wave(Vector2 point, float phase) =>
        Waviness * new Vector2(0.6f * MathF.Sin(point.Y * 1.3f + phase * 3), MathF.Sin(point.X * 1.1f + phase * 5) + 0.5f * MathF.Sin(point.X * 2.3f + phase));

    SoilColumn BuildColumn(int index)
    {
        var (theme, bounds) = (m_terrain.Theme, m_terrain.Contour.Bounds.Grown(1));
        var slice = new Rect(bounds.Min with { X = index * ColumnWidth }, bounds.Max with { X = (index + 1) * ColumnWidth });
        var column = new SoilColumn(new Mesh(), new Mesh(), []);
        foreach (var (area, tint) in m_strata)
            column.Fill.AddArea(area.Within(slice), theme.fill.Size, tint);
        column.Relief.AddArea(m_lit.Within(slice), Vector2.One, theme.light);
        column.Relief.AddArea(m_shaded.Within(slice), Vector2.One, theme.shade);

        var chance = m_terrain.Chance(index);
        var burial = m_burial.Within(slice);
        foreach (var scatter in theme.buried)
            Bury(scatter, slice, burial, chance, column.Buried);
        return column;
    }

    void Bury(Scatter scatter, Rect slice, Area burial, RandomStream chance, List<Prop> buried)
    {
        var step = scatter.spacing.Min;
        for (var y = slice.Max.Y; y > slice.Min.Y; y -= step)
        for (var x = slice.Min.X + chance.Range(0, step); x < slice.Max.X; x += scatter.spacing.Pick(chance))
        {
            var at = new Vector2(x, y - chance.Range(0, step));
            if (!burial.Contains(at))
                continue;
            var tint = m_strata.FindLast(stratum => stratum.Area.Contains(at)).Tint;
            var prop = new Prop(chance.Pick(scatter.sprites), scatter.Place(at, chance), tint);
            if (!buried.Exists(other => other.Bounds.Overlaps(prop.Bounds)))
                buried.Add(prop);
        }
    }
}
