/*
 * Turns the terrain's contour and theme into edge stretches and soil, then paints them in layers
 * from the fringe up to the ink line. The base class may run Prepare on another thread, but calls
 * Draw only once that task has completed, so both can use m_edge and m_soil without a lock. Draw
 * makes whichever of the two is still null.
 */
namespace Vantorel.Game.Level.Ground;

/// <summary>Draws the terrain itself: fringe, soil, top band and ink line, each only as far as it is in view.</summary>
public sealed class TerrainBody : TerrainRenderer
{
    readonly List<SoilColumn> m_columnsInView = [];
    Soil? m_soil;
    List<EdgeStretch>? m_edge;

    protected override float Reach => 0.5f;

    protected override void Prepare()
    {
        m_edge = EdgeStretch.Round(Terrain.Contour, Terrain.Theme);
        m_soil = new Soil(Terrain);
        m_soil.BuildAll();
    }

    protected override void Draw(DrawList list, Rect view)
    {
        GroundTheme theme = Terrain.Theme;
        Matrix3x2 matrix = Entity.WorldMatrix;
        m_edge ??= EdgeStretch.Round(Terrain.Contour, theme);
        m_soil ??= new Soil(Terrain);
        // The three column passes below share this one list, kept between draws to spare an
        // allocation.
        m_soil.FindColumns(view, m_columnsInView);

        // One pass for each picture, so that the device can batch it.
        foreach (EdgeStretch stretch in m_edge)
            if (view.Overlaps(stretch.Bounds))
                stretch.Fringe.Draw(list, theme.fringe, matrix, Paint);
        foreach (SoilColumn column in m_columnsInView)
            column.Fill.Draw(list, theme.fill, matrix, Paint);
        // Buried props come after the fill, which would otherwise cover them, and before the
        // relief.
        foreach (SoilColumn column in m_columnsInView)
            Draw(list, column.Buried, view);
        foreach (SoilColumn column in m_columnsInView)
            column.Relief.Draw(list, null, matrix, Paint);
        foreach (EdgeStretch stretch in m_edge)
            if (view.Overlaps(stretch.Bounds))
                stretch.Band.Draw(list, theme.band, matrix, Paint);
        // Ink goes last, over the band; the renderer's own Color still tints it.
        foreach (EdgeStretch stretch in m_edge)
            if (view.Overlaps(stretch.Bounds))
                list.Stroke(
                    stretch.Points,
                    theme.inkWidth,
                    closed: false,
                    matrix,
                    Paint with
                    {
                        Tint = Color * theme.ink,
                    }
                );
    }
}
