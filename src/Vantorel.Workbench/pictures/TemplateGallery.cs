namespace Vantorel.Workbench.Pictures;

/// <summary>Pictures of the pieces that can be placed, each a moment after it comes alive in an empty level.</summary>
sealed class TemplateGallery(Studio studio, FolderContent content, Func<string, bool> wanted)
{
    const string EMPTY_LEVEL = "{extends: level-spring, ground: [sharp: [[-9, 0], [9, 0]]]}";
    const int SIDE = 234;
    const int EFFECT_TICKS = 14;
    const int PIECE_TICKS = 10; // monsters with a health bar flash white as they begin
    const float SMALLEST_VIEW = 2;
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
                .Select((template, index) => Take(session, template, Stand(index))),
        ];
    }

    static bool CanBeShown(Template template) =>
        !template.IsAbstract
        && template.Prototype.GetInChildren<Renderer>() is not null
        && template.Prototype.GetInChildren<Camera>() is null
        && template.Prototype.GetInChildren<Game.Gameplay.Background.Backdrop>() is null;

    /// <summary>High above the ball, and far from whatever the pieces before have left behind.</summary>
    static Vector2 Stand(int index) =>
        2 * LARGEST_VIEW * new Vector2(index % STANDS_IN_A_ROW, 2 + index / STANDS_IN_A_ROW);

    Exhibit Take(GameSession session, Template template, Vector2 stand)
    {
        // A piece's own points, such as where its rail ends, are measured from its parent.
        var piece = Entity.Create("stand", Scene.Find<Game.Level.LevelLayout>()!.Entity);
        piece.Position = stand;
        template.Instantiate(piece);
        bool isEffect = piece.GetAllInChildren<Renderer>().TrueForAll(renderer => renderer is Particles);
        session.Tick(isEffect ? EFFECT_TICKS : PIECE_TICKS);

        Rect reach = Rect.Around(stand, new(LARGEST_VIEW));
        Rect shown = piece
            .GetAllInChildren<Renderer>()
            .Where(renderer => renderer.Entity.IsActive && (isEffect || renderer is not Particles))
            .Select(renderer =>
                renderer is Rig rig ? rig.Skeleton.Frame.Transformed(rig.Entity.WorldMatrix) : renderer.Bounds
            )
            .Where(reach.Overlaps)
            .Aggregate(Rect.Around(stand, default), (all, bounds) => all.Including(bounds.Intersection(reach)));
        float side = MathF.Max(SMALLEST_VIEW, 1.1f * MathF.Max(shown.Width, shown.Height));
        DrawList list = Sketch.Of(Rect.Around(shown.Center, new(side)), new(SIDE));

        // The ruler is one unit long: the height of the ball.
        Vector2 corner = shown.Center - new Vector2(0.47f * side);
        list.Line(Sketch.ink, 3, corner, corner + Vector2.UnitX);
        Picture picture = studio.Take(list);
        piece.DestroyNow();
        return new(template.Key, picture) { Errors = session.TakeErrors() };
    }
}
