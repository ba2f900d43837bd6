using Vantorel.Engine.Geometry;

namespace Vantorel.Game.Level.Ground;

/// <summary>Scatters the theme's plants and stones over the terrain's top, the same way on every visit.</summary>
public sealed class TerrainDecor : TerrainRenderer
{
    /// <summary>The share of a sprite's width, each side of its middle, that needs ground under it.</summary>
    const float Footing = 0.45f;

    /// <summary>What is taller than it is wide stands on a stem, whose foot is this share of its width.</summary>
    const float Stem = 0.15f;

    /// <summary>Two feet may overlap until they are this share of their widths apart.</summary>
    const float Crowding = 0.9f;

    readonly List<(Vector2 At, float Reach)> m_feet = [];
    List<Prop>? m_props;

    protected override float Reach => 7;

    protected override void Prepare() => m_props = ScatterAll();

    protected override void Draw(DrawList list, Rect view) => Draw(list, m_props ??= ScatterAll(), view);

    List<Prop> ScatterAll()
    {
        var props = new List<Prop>();
        if (!Terrain.Decor)
            return props;

        Contour contour = Terrain.Contour;
        foreach ((int row, Scatter? scatter) in Terrain.Theme.decor.Index())
        {
            RandomStream chance = Terrain.Chance(row);
            foreach ((int first, int runs) in contour.Tops(scatter.slope))
                ScatterAlong([.. Enumerable.Range(first, runs + 1).Select(i => contour[i])], scatter, chance, props);
        }
        return props;
    }

    void ScatterAlong(Vector2[] top, Scatter scatter, RandomStream chance, List<Prop> props)
    {
        Sprite? previous = null;
        for (
            var x = top[0].X + chance.Range(0.3f, 0.8f) * scatter.spacing.Min;
            x < top[^1].X;
            x += scatter.spacing.Pick(chance)
        )
        {
            Sprite sprite = chance.Pick(scatter.sprites);
            if (sprite == previous)
                sprite = chance.Pick(scatter.sprites);
            Vector2 size = sprite.Size * scatter.scale.Max;
            if (size.Y > Terrain.DecorHeight || x - size.X * Footing < top[0].X || x + size.X * Footing > top[^1].X)
                continue;

            // A stem stays upright and sinks to its lower side; anything broad lies along the slope.
            var upright = size.Y > size.X;
            var foot = size.X * (upright ? Stem : Footing);
            var at = new Vector2(x, HeightAt(top, x));
            if (m_feet.Exists(other => Vector2.Distance(other.At, at) < (other.Reach + foot) * Crowding))
                continue;
            m_feet.Add((at, foot));
            (float left, float right) = (HeightAt(top, x - foot), HeightAt(top, x + foot));
            var y = MathF.Min(at.Y, upright ? MathF.Min(left, right) : (left + right) / 2);
            var lie = new Matrix3x2(1, upright ? 0 : (right - left) / (2 * foot), 0, 1, 0, 0);
            props.Add(new Prop(sprite, lie * scatter.Place(new Vector2(x, y), chance), Color.White, scatter.sway));
            previous = sprite;
        }
    }

    static float HeightAt(Vector2[] top, float x)
    {
        var after = Math.Max(1, Array.FindIndex(top, point => point.X >= x || point == top[^1]));
        (Vector2 a, Vector2 b) = (top[after - 1], top[after]);
        return MathX.Lerp(a.Y, b.Y, MathX.InverseLerp(a.X, b.X, x));
    }
}
