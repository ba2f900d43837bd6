namespace Vantorel.Workbench.Pictures;

/// <summary>Pictures of the pieces that can be placed, each a moment after it comes alive in an empty level.</summary>
sealed class TemplateGallery(Studio studio, FolderContent content, Func<string, bool> wanted)
{
    const string EMPTY_LEVEL = "{extends: level-spring, bounds: [-9, -9, 9, 9999], ground: [sharp: [[-9, 0], [9, 0]]]}";
    const int SIDE = 234;
    const int EFFECT_TICKS = 14;
    const int PIECE_TICKS = 10; // monsters with a health bar flash white as they begin
    const int GROWING_TICKS = 60;
    const float SMALLEST_VIEW = 2;

    /// <summary>How much is shown of a beam, a pit or a post that goes on and on.</summary>
    const float ENDLESS_VIEW = 8;
    const float LARGEST_VIEW = 40;
    const int STANDS_IN_A_ROW = 30;

    public List<Exhibit> Take()
    {
        ContentFile stage = content.Put("levels/gallery.yaml", EMPTY_LEVEL);
        using GameSession session = new(new() { Content = content });
        new LevelSource(stage, content).Start(session);
        session.ThrowsOnError = false;
        return
        [
            .. content
                .Files.Where(file =>
                    file.Kind == AssetKind.Template && file.Path.Contains("/templates/") && wanted(file.Path)
                )
                .Select(file => Content.Get<Template>(file.Key))
                .Where(CanBeShown)
                .Select((template, index) => Take(session, template, Stand(template, index)))
                .OfType<Exhibit>(),
        ];
    }

    static bool CanBeShown(Template template) =>
        !template.IsAbstract
        && template.Prototype.GetInChildren<Renderer>() is not null
        && template.Prototype.GetInChildren<Camera>() is null
        && template.Prototype.GetInChildren<Game.Gameplay.Background.Backdrop>() is null;

    /// <summary>
    /// High above the ball, and far from whatever the pieces before have left behind; but a night, which hangs on the view
    /// and lights the ball, round the ball.
    /// </summary>
    static Vector2 Stand(Template template, int index) =>
        template.Prototype.GetInChildren<Darkness>() is not null
            ? Camera.Main!.Position
            : 2 * LARGEST_VIEW * new Vector2(index % STANDS_IN_A_ROW, 2 + index / STANDS_IN_A_ROW);

    /// <returns>None for a part that has nothing to draw by itself, such as a rope without points.</returns>
    Exhibit? Take(GameSession session, Template template, Vector2 stand)
    {
        Entity piece = Place(template, stand);
        bool isEffect = piece.GetAllInChildren<Renderer>().TrueForAll(renderer => renderer is Particles);
        session.Tick(isEffect ? EFFECT_TICKS : PIECE_TICKS);
        if (!isEffect && piece.Children is [{ LocalScale.X: > 0 and < 1 }, ..])
            session.Tick(GROWING_TICKS);

        Picture picture = Shoot(piece, isEffect);
        if (IsBlank(picture))
        {
            piece.DestroyNow();
            piece = Place(template, stand);
            Reveal(piece);
            picture = Shoot(piece, isEffect);
        }
        piece.DestroyNow();
        string[] errors = session.TakeErrors();
        return errors.Length == 0 && IsBlank(picture) ? null : new(template.Key, picture) { Errors = errors };
    }

    // A piece's own points, such as where its rail ends, are measured from its parent.
    static Entity Place(Template template, Vector2 stand)
    {
        var piece = Entity.Create("stand", Scene.Find<Game.Level.LevelLayout>()!.Entity);
        piece.Position = stand;
        template.Instantiate(piece);
        return piece;
    }

    /// <summary>Shows the main picture of a piece that hides until the ball comes or a service answers; of a row, every copy.</summary>
    static void Reveal(Entity piece)
    {
        List<Renderer> pictures = piece.GetAllInChildren<Renderer>();
        Renderer? main = pictures.Find(picture => picture is Rig) ?? pictures.FirstOrDefault();
        foreach (
            Renderer picture in pictures.Where(picture =>
                picture.Entity.Name == main!.Entity.Name && picture.GetType() == main.GetType()
            )
        )
        {
            (picture as Rig)?.Hidden = false;
            foreach (Entity part in piece.Tree().Where(picture.Entity.IsWithin).ToList())
            {
                part.SetActive(true);
                if (part.LocalScale == Vector2.Zero)
                    part.LocalScale = Vector2.One;
            }
            (picture.Alpha, picture.Fill) = (1, default);
        }
    }

    Picture Shoot(Entity piece, bool isEffect)
    {
        Rect shown = piece
            .GetAllInChildren<Renderer>()
            .Where(renderer => renderer.Entity.IsActive && (isEffect || renderer is not Particles))
            .Select(renderer => Extent(renderer, piece.Position))
            .DefaultIfEmpty(Rect.Around(piece.Position, default))
            .Aggregate((all, bounds) => all.Including(bounds));
        float side = MathF.Max(SMALLEST_VIEW, 1.1f * MathF.Max(shown.Width, shown.Height));
        DrawList list = Sketch.Of(Rect.Around(shown.Center, new(side)), new(SIDE));

        // The ruler is one unit long: the height of the ball.
        Vector2 corner = shown.Center - new Vector2(0.47f * side);
        list.Line(Sketch.ink, 3, corner, corner + Vector2.UnitX);
        return studio.Take(list);
    }

    static Rect Extent(Renderer renderer, Vector2 stand)
    {
        Rect bounds = renderer is Rig rig ? rig.Skeleton.Frame.Transformed(rig.Entity.WorldMatrix) : renderer.Bounds;
        if (bounds.Width + bounds.Height == 0)
            return Rect.Around(stand, default);
        if (MathF.Max(bounds.Width, bounds.Height) < LARGEST_VIEW / 2)
            return bounds;
        Vector2 nearest = Vector2.Clamp(renderer.Position, bounds.Min, bounds.Max);
        return bounds.Intersection(Rect.Around(nearest, new(ENDLESS_VIEW)));
    }

    // The lowest rows hold the ruler.
    static bool IsBlank(Picture picture) =>
        Enumerable
            .Range(SIDE * SIDE / 10, SIDE * SIDE * 8 / 10)
            .All(pixel => picture[pixel % SIDE, pixel / SIDE] == picture[0, SIDE - 1]);
}
