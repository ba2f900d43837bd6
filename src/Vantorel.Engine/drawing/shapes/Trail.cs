using System.Runtime.InteropServices;

namespace Vantorel.Engine.Drawing;

/// <summary>A ribbon along the way that its entity has just come. Switching it off wipes it.</summary>
public sealed class Trail : Renderer
{
    const float ShortestStep = 0.04f;

    readonly List<Vector2> m_points = [];
    readonly List<double> m_times = [];
    readonly Mesh m_mesh = new();
    DrawSpace m_space;
    double m_clock;

    /// <summary>Stretched over the ribbon, its right end at the head. Its top and bottom should be soft.</summary>
    [Authored]
    public Sprite Sprite { get; set; } = null!;

    /// <summary>How long each bit of it lasts.</summary>
    [Authored]
    public float Seconds { get; set; } = 0.3f;

    /// <summary>The width at the head. The entity's scale does not change it.</summary>
    [Authored]
    public float StartWidth { get; set; } = 0.4f;

    /// <summary>The width at the tail. The entity's scale does not change it either.</summary>
    [Authored]
    public float EndWidth { get; set; }

    /// <summary>Multiplies the colour at the tail.</summary>
    [Authored]
    public Color EndColor { get; set; } = Color.White with { A = 0 };

    /// <inheritdoc/>
    public override Rect Bounds =>
        Rect.Enclosing(CollectionsMarshal.AsSpan(m_points))
            .Grown(MathF.Max(StartWidth, EndWidth) * Unit)
            .Transformed(m_space.ToWorld);

    float Unit => m_space.IsOverlay ? Sprite.ArtPerUnit : 1;

    /// <summary>Forgets the way so far, as after a teleport.</summary>
    public void Clear()
    {
        m_points.Clear();
        m_times.Clear();
    }

    /// <inheritdoc/>
    public override void Draw(DrawList list)
    {
        m_mesh.Clear();
        for (var i = 1; i < m_points.Count; i++)
        {
            ((Vertex Left, Vertex Right) from, (Vertex Left, Vertex Right) to) = (Rung(i - 1), Rung(i));
            m_mesh.AddQuad(from.Right, to.Right, to.Left, from.Left);
        }
        m_mesh.Draw(list, Sprite, m_space.ToWorld, Paint);
    }

    /// <inheritdoc/>
    protected override void Disabled()
    {
        base.Disabled();
        Clear();
    }

    /// <inheritdoc/>
    protected override void LateFrame()
    {
        if (m_points.Count == 0)
            m_space = DrawSpace.Of(Entity, local: false);
        m_clock += m_space.IsOverlay ? Time.RealDelta : Time.Delta;
        while (m_times.Count > 0 && m_clock - m_times[0] > Seconds)
        {
            m_points.RemoveAt(0);
            m_times.RemoveAt(0);
        }

        Vector2 head = m_space.From(Entity).Translation;
        if (m_points.Count > 0 && Vector2.Distance(head, m_points[^1]) < ShortestStep * Unit)
            return;
        m_points.Add(head);
        m_times.Add(m_clock);
    }

    (Vertex Left, Vertex Right) Rung(int index)
    {
        var age = Seconds > 0 ? MathX.Clamp01((float)(m_clock - m_times[index]) / Seconds) : 1;
        Vector2 side = DrawList.Mitre(CollectionsMarshal.AsSpan(m_points), index, closed: false);
        side *= float.Lerp(StartWidth, EndWidth, age) * Unit / 2;
        var color = Color.Lerp(Color.White, EndColor, age);
        return (
            new Vertex(m_points[index] + side, new Vector2(1 - age, 1), color),
            new Vertex(m_points[index] - side, new Vector2(1 - age, 0), color)
        );
    }
}
