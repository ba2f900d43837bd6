/*
 * Turns the scene that is running when a LevelMap is made into one tall picture. The field
 * initialisers read its colliders and bounds, so the level must have started before construction.
 * Draw switches off what would hide the level, cuts the wanted stretch into rows of equal width,
 * has Row sketch each one and stacks the pictures. Row finds the useful heights first, as they
 * settle the scale on which grid, outlines and trace are drawn.
 */
using Vantorel.Game.Gameplay.Background;
using Vantorel.Game.Level;
using Vantorel.Game.Level.Mechanisms.Lights;

namespace Vantorel.Workbench.Pictures;

/// <summary>Draws the running level on a grid, cut into rows like lines of text so that a long one stays readable.</summary>
sealed class LevelMap(IReadOnlyList<TracePoint> trace, IReadOnlyList<Hurt> hurts, bool showsColliders)
{
    const int WIDTH = 1920;
    const int TALLEST_ROW = 4096;
    const int ROW_GAP = 8;
    /// <summary>
    /// Row widths and margins are in units of the level; WIDTH, TALLEST_ROW, ROW_GAP and
    /// NUMBER_HEIGHT are in pixels.
    /// </summary>
    const float WIDEST_ROW = 80;
    const float NARROWEST_ROW = 20;
    const float MARGIN_BELOW = 3;
    const float MARGIN_ABOVE = 4;
    const int GRID_STRIDE = 5;
    const float NUMBER_HEIGHT = 16;

    /// <summary>A longer move in one tick is a teleport or a revival, and leaves no trace.</summary>
    const float LONGEST_STEP = 2;

    static readonly Color s_trace = Color.FromRgb(0xe6007e);
    static readonly Color s_lineNumber = Color.FromRgb(0xffb3e0);
    static readonly Color s_hurt = Color.FromRgb(0xff2010);
    static readonly Color s_solid = Color.FromRgb(0x0030ff);
    static readonly Color s_trigger = Color.FromRgb(0xff8a00);

    /// <summary>
    /// Gathered even when outlines are not wanted, because HeightsBetween measures the rows by
    /// them.
    /// </summary>
    readonly List<(Vector2[] Points, bool IsTrigger)> m_colliders =
    [
        .. Scene.FindAll<Collider>().Where(c => c.IsEnabled).Select(c => (c.Perimeter(), c.IsTrigger)),
    ];

    readonly Rect m_bounds =
        Scene.Find<LevelLayout>()?.Bounds ?? throw new UsageException("A level needs a LevelLayout to be mapped.");

    public Picture Draw(Studio studio, float? from, float? to)
    {
        // Backgrounds and the night sky follow the camera, and darkness would hide the level.
        foreach (BackgroundParallax strip in Scene.FindAll<BackgroundParallax>())
            strip.Entity.SetActive(false);
        foreach (ObjectNightSky sky in Scene.FindAll<ObjectNightSky>())
            sky.Entity.SetActive(false);
        foreach (Darkness darkness in Scene.FindAll<Darkness>())
            darkness.IsEnabled = false;

        float left = from ?? m_bounds.Min.X - 1;
        float length = (to ?? m_bounds.Max.X + 1) - left;
        // The negated pattern also turns away NaN, which a plain comparison would let through. The
        // upper limit is 8000 units, or 100 rows.
        if (length is not (> 0 and < 100 * WIDEST_ROW))
            throw new UsageException("--from and --to leave no stretch of the level to draw.");
        // A stretch of 200 units gives 3 rows of 66.7. One of 10 gives a single row, widened to
        // 20, which then reaches past its right end.
        int count = (int)MathF.Ceiling(length / WIDEST_ROW);
        float width = MathF.Max(length / count, NARROWEST_ROW);
        // Kept in a list because the rows are gone through several times below, and a lazy query
        // would draw them anew each time.
        List<Picture> rows = [.. Enumerable.Range(0, count).Select(row => studio.Take(Row(left + row * width, width)))];

        // Rows can differ in width, since a very tall one is scaled down. The gap after the last
        // row is taken off again.
        Picture map = Picture.Blank(rows.Max(row => row.Width), rows.Sum(row => row.Height + ROW_GAP) - ROW_GAP);
        float top = map.Height;
        foreach (Picture row in rows)
        {
            // The leftmost stretch gets the highest place, and each later row goes below it.
            map.Paste(row, new(new(0, top - row.Height), new(row.Width, top)));
            top -= row.Height + ROW_GAP;
        }
        return map;
    }

    DrawList Row(float left, float width)
    {
        // A stretch with nothing in it falls back on the middle of the level, as Min and Max throw
        // on an empty list.
        List<float> heights = [.. HeightsBetween(left, left + width).DefaultIfEmpty(m_bounds.Center.Y)];
        Rect area = new(new(left, heights.Min() - MARGIN_BELOW), new(left + width, heights.Max() + MARGIN_ABOVE));
        // The tighter limit sets the scale. A row 80 units wide gets 24 pixels a unit, until it is
        // more than about 170 units high; from there the height decides and the row gets narrower.
        DrawList list = Sketch.Of(area, area.Size * MathF.Min(WIDTH / width, TALLEST_ROW / area.Height));
        DrawGrid(list, area);
        foreach ((Vector2[] points, bool isTrigger) in showsColliders ? m_colliders : [])
            list.Line(isTrigger ? s_trigger : s_solid, 1.5f, points);
        DrawTrace(list);
        return list;
    }

    /// <summary>How high things lie in a stretch, so that a row leaves out empty sky and deep soil.</summary>
    IEnumerable<float> HeightsBetween(float left, float right)
    {
        // Slightly smaller than the level, so that edges running along its border do not stretch
        // the row.
        Rect inside = m_bounds.Grown(-0.1f);
        // Neighbouring points are paired into edges, so one that crosses the stretch counts even
        // if both its ends lie outside. The trace joins in as one more outline, which keeps the
        // ball's path in the picture.
        return m_colliders
            .Select(collider => collider.Points)
            .Append([.. trace.Select(point => point.Position)])
            .SelectMany(points => points.Zip(points.Skip(1), (a, b) => Rect.Enclosing(a, b)))
            .Where(edge => edge.Max.X >= left && edge.Min.X <= right && edge.Overlaps(inside))
            .SelectMany(edge => new[] { edge.Min.Y, edge.Max.Y })
            .Where(y => y > inside.Min.Y && y < inside.Max.Y);
    }

    static void DrawGrid(DrawList list, Rect area)
    {
        float margin = NUMBER_HEIGHT * list.PixelSize;
        // A number is 16 pixels high, so it takes less than 0.4 units above 40 pixels a unit, and
        // there each line has room for its own. At 24 pixels it takes 0.67, and every fifth line
        // is numbered.
        int numbered = margin < 0.4f ? 1 : GRID_STRIDE;
        for (float x = MathF.Ceiling(area.Min.X); x <= area.Max.X; x++)
            Rule(x, new(x, area.Min.Y), new(x, area.Max.Y), Vector2.UnitY);
        for (float y = MathF.Ceiling(area.Min.Y); y <= area.Max.Y; y++)
            Rule(y, new(area.Min.X, y), new(area.Max.X, y), Vector2.UnitX);

        void Rule(float value, Vector2 start, Vector2 end, Vector2 inwards)
        {
            list.Line(Sketch.ink.WithAlpha(value % GRID_STRIDE == 0 ? 0.4f : 0.12f), 1, start, end);
            // In a corner, the numbers of the two directions would run into each other.
            Vector2 room = Vector2.Min(start - area.Min, area.Max - start);
            // The mask keeps the direction in which the lines follow one another. For an upright
            // line that is X, so it goes without numbers when nearer than two margins to the left
            // or right side.
            if (value % numbered != 0 || Vector2.Dot(room, Vector2.One - inwards) < 2 * margin)
                return;
            Number(list, (int)value, start + margin * inwards, Color.White);
            Number(list, (int)value, end - margin * inwards, Color.White);
        }
    }

    void DrawTrace(DrawList list)
    {
        List<(TracePoint From, TracePoint To)> steps = [.. trace.Zip(trace.Skip(1))];
        foreach ((TracePoint from, TracePoint to) in steps)
        {
            // A ball at rest gives steps of no length, which are left out too.
            if (Vector2.Distance(from.Position, to.Position) is > 0 and < LONGEST_STEP)
                list.Line(s_trace, 3, from.Position, to.Position);
        }
        // A number stands where its line of the route takes over: the position before the step,
        // with the line after it.
        foreach ((TracePoint from, TracePoint to) in steps.Where(step => step.From.Line != step.To.Line))
            Number(list, to.Line, from.Position, s_lineNumber);
        foreach (Hurt hurt in hurts)
        {
            list.Line(s_hurt, 5, hurt.Position + new Vector2(-0.6f, -0.6f), hurt.Position + new Vector2(0.6f, 0.6f));
            list.Line(s_hurt, 5, hurt.Position + new Vector2(-0.6f, 0.6f), hurt.Position + new Vector2(0.6f, -0.6f));
        }
    }

    /// <summary>
    /// The box is 64 pixels square, converted to units of the level, so numbers keep their size at
    /// any scale.
    /// </summary>
    static void Number(DrawList list, int number, Vector2 at, Color color) =>
        list.Write($"{number}", Rect.Around(at, new(4 * NUMBER_HEIGHT * list.PixelSize)), NUMBER_HEIGHT, color);
}
