using System.Diagnostics;

namespace Vantorel.Workbench.Play;

/// <summary>A hit that the ball took, and what dealt it.</summary>
public sealed record Hurt(Vector2 Position, string Culprit, bool Fatal)
{
    public override string ToString() =>
        $"{(Fatal ? "killed" : "hurt")} at ({Position.X:0.0#}, {Position.Y:0.0#}) by {Culprit}";

    /// <summary>
    /// The hub is never told who deals a hit, so this must be called while one is being dealt: the call stack gives the
    /// kind of component, and the nearest of that kind is taken to be the one.
    /// </summary>
    internal static Hurt Investigate(Entity? ball, bool fatal)
    {
        Vector2 position = ball?.Position ?? default;
        Component? culprit = new StackTrace()
            .GetFrames()
            .Select(frame => OwnerOf(frame.GetMethod()?.DeclaringType))
            .Where(type => type?.Assembly != typeof(Component).Assembly && typeof(Component).IsAssignableFrom(type))
            .Select(type => Scene.FindAll<Component>().Where(type!.IsInstanceOfType).MinBy(c => Distance(c, position)))
            .FirstOrDefault(component => component is not null && component.Entity != ball);
        return new(position, culprit is null ? "something unknown" : Describe(culprit), fatal);
    }

    /// <summary>Lambdas and routines live in types nested in their component.</summary>
    static Type? OwnerOf(Type? type) => type?.DeclaringType is { } outer ? OwnerOf(outer) : type;

    static float Distance(Component component, Vector2 point)
    {
        Rect area =
            component.Entity.GetInChildren<Collider>()?.Bounds ?? Rect.Around(component.Entity.Position, default);
        return Vector2.Distance(point, Vector2.Clamp(point, area.Min, area.Max));
    }

    /// <summary>Names the piece as the level places it, with its line there, wherever the level's file lies.</summary>
    static string Describe(Component culprit) =>
        PieceOf(culprit.Entity) is var piece ? $"{piece.Name} ({culprit.GetType().Name}, {piece.Source})" : "";

    /// <summary>The entity that the level's own line placed, of which this one is a part; itself outside a level.</summary>
    internal static Entity PieceOf(Entity entity) => PlacedPieceOf(entity) ?? entity;

    /// <summary>The same, but none for what no line of the level placed, such as a shot or the ball.</summary>
    internal static Entity? PlacedPieceOf(Entity entity)
    {
        Entity? level = entity;
        while (level is not null && level.Parent?.Get<Game.Gameplay.LevelManager>() is null)
            level = level.Parent;
        Entity piece = entity;
        while (piece.Source.File != level?.Source.File && piece.Parent is { } parent)
            piece = parent;
        return level is null || piece == level ? null : piece;
    }
}
