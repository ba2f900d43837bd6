using Vantorel.Engine.Geometry;

namespace Vantorel.Game.Level.Ground;

/// <summary>A short length of a terrain's outline with the band and fringe on it: the unit that is culled.</summary>
sealed class EdgeStretch
{
    const int Runs = 32;
    const float LongestRun = 0.25f;

    /// <summary>Rise over run beyond which the ground is a bare wall.</summary>
    const float SteepestBand = 12;
    const float SteepestFringe = 1.1f;

    /// <summary>The width over which a band or a fringe dwindles at its end.</summary>
    const float Taper = 0.35f;

    EdgeStretch(Contour contour, int first, float reach)
    {
        // One run more than its own, so that the ink lines of neighbours overlap.
        var last = Math.Min(first + Runs, contour.Count) + 1;
        Points =
        [
            .. Enumerable
                .Range(first, last - first + 1)
                .Where(i => i == first || i == last || Bends(i))
                .Select(i => contour[i]),
        ];
        Bounds = Rect.Enclosing(Points).Grown(reach);

        bool Bends(int i) => MathF.Abs(contour.TurnAt(i)) > 0.001f;
    }

    public Vector2[] Points { get; }
    public Rect Bounds { get; }
    public Mesh Band { get; } = new();
    public Mesh Fringe { get; } = new();

    /// <summary>The stretches that go once round a contour.</summary>
    public static List<EdgeStretch> Round(Contour contour, GroundTheme theme)
    {
        Contour fine = contour.Subdivided(LongestRun);
        var stretches = new List<EdgeStretch>();
        for (var first = 0; first < fine.Count; first += Runs)
            stretches.Add(new EdgeStretch(fine, first, theme.band.Size.Y * 2));

        foreach ((int first, int runs) in fine.Tops(SteepestBand))
            Lay(first, runs, theme.band, stretch => stretch.Band, i => Hanging(first, runs, i));
        if (theme.fringe is { } fringe)
            foreach ((int first, int runs) in fine.Tops(SteepestFringe))
                Lay(first, runs, fringe, stretch => stretch.Fringe, i => Standing(first, runs, i, fringe));
        return stretches;

        // Both go straight down or up rather than square to the slope, so that no corner can fold them over.
        void Lay(
            int first,
            int runs,
            Sprite sprite,
            Func<EdgeStretch, Mesh> mesh,
            Func<int, (float Rise, float From, float To)> rung
        )
        {
            var u = fine[first].X / sprite.Size.X;
            (float Rise, float From, float To) a = rung(first);
            for (var i = first; i < first + runs; i++)
            {
                (Vector2 from, Vector2 to, (float Rise, float From, float To) b) = (fine[i], fine[i + 1], rung(i + 1));
                var nextU = u + (to.X - from.X + 0.15f * MathF.Abs(to.Y - from.Y)) / sprite.Size.X;
                mesh(stretches[i % fine.Count / Runs])
                    .AddQuad(
                        new Vertex(from, new Vector2(u, a.From)),
                        new Vertex(to, new Vector2(nextU, b.From)),
                        new Vertex(to + Vector2.UnitY * b.Rise, new Vector2(nextU, b.To)),
                        new Vertex(from + Vector2.UnitY * a.Rise, new Vector2(u, a.To))
                    );
                (u, a) = (nextU, b);
            }
        }

        (float, float, float) Hanging(int first, int runs, int i)
        {
            (Vector2 point, int last) = (fine[i], first + runs);
            var depth = theme.band.Size.Y;
            // At the foot of a wall the band would end in a cut across the soil.
            if (fine[first - 1].Y > fine[first].Y)
                depth *= Dwindled(point.X - fine[first].X);
            if (fine[last + 1].Y > fine[last].Y)
                depth *= Dwindled(fine[last].X - point.X);
            var inward =
                i == first ? 0.005f
                : i == last ? -0.005f
                : 0;
            var shown = MathF.Min(depth, contour.ThicknessBelow(point with { X = point.X + inward }));
            return (-shown, 1, depth > 0 ? 1 - shown / depth : 0);
        }

        (float, float, float) Standing(int first, int runs, int i, Sprite sprite) =>
            (sprite.Size.Y * Dwindled(MathF.Min(fine[i].X - fine[first].X, fine[first + runs].X - fine[i].X)), 0, 1);
    }

    static float Dwindled(float fromEnd)
    {
        var left = 1 - MathX.Clamp01(fromEnd / Taper);
        return MathF.Sqrt(1 - left * left);
    }
}
