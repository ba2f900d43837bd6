/*
 * Works out one cell size from the first exhibit, then draws each page in two passes: captions
 * through the studio, frames pasted onto the picture that comes back. The list must not be empty.
 */
namespace Vantorel.Workbench.Pictures;

/// <summary>Lays exhibits of one shape out in rows, on as many pages as they need.</summary>
static class ContactSheet
{
    const int PAGE_WIDTH = 1920;
    const int PAGE_HEIGHT = 1700;
    const int CAPTION_HEIGHT = 26;
    const int GAP = 6;

    /// <summary>Captions need the font, so a world must be running.</summary>
    /// <param name="columns">Exhibits shrink to fit this many across a page.</param>
    public static IEnumerable<Picture> Pages(Studio studio, List<Exhibit> exhibits, int columns)
    {
        columns = Math.Min(columns, exhibits.Count);
        Vector2 whole = exhibits[0].Frames[0].Size * new Vector2(exhibits[0].Frames.Length, 1);
        // A lone exhibit keeps its full size, and none is enlarged. With 4 columns a cell gets
        // 1920 / 4 - 6 = 474 pixels, so 1280x720 becomes 474x267, the stride 480x293, and a page
        // holds 5 rows.
        Vector2 size =
            exhibits.Count == 1 ? whole : Vector2.Round(whole * MathF.Min(1, (PAGE_WIDTH / columns - GAP) / whole.X));
        Vector2 stride = size + new Vector2(GAP, CAPTION_HEIGHT);
        int rows = Math.Max(1, (int)(PAGE_HEIGHT / stride.Y));
        // Pages are drawn only as the caller enumerates them, so the world must still be running
        // then.
        return exhibits.Chunk(rows * columns).Select(Page);

        Picture Page(Exhibit[] shown)
        {
            DrawList list = new();
            // Rows are rounded up, so a last page of 7 in 4 columns is 2 rows high.
            list.Reset(stride * new Vector2(columns, (shown.Length + columns - 1) / columns));
            list.Background = Sketch.ink;
            foreach ((int index, Exhibit exhibit) in shown.Index())
            {
                Rect caption = new(Corner(index) - new Vector2(0, CAPTION_HEIGHT), Corner(index) + size with { Y = 0 });
                list.Write(exhibit.Caption, caption, 0.65f * CAPTION_HEIGHT);
            }

            Picture page = studio.Take(list);
            foreach ((int index, Exhibit exhibit) in shown.Index())
            {
                Vector2 frameSize = size with { X = size.X / exhibit.Frames.Length };
                foreach ((int place, Picture frame) in exhibit.Frames.Index())
                {
                    Vector2 corner = Corner(index) + new Vector2(place * frameSize.X, 0);
                    page.Paste(frame, new(corner, corner + frameSize));
                }
            }
            return page;

            // Row 0 has the highest Y, and each caption fills the band just below its exhibit's
            // corner.
            Vector2 Corner(int index) =>
                new(GAP / 2 + index % columns * stride.X, list.Size.Y - size.Y - index / columns * stride.Y);
        }
    }
}
