namespace Vantorel.Engine.Drawing;

/// <summary>Where things left behind by an entity stay put: the world, the canvas above it, or the entity itself.</summary>
readonly record struct DrawSpace(Entity? Anchor, bool IsOverlay)
{
    public Matrix3x2 ToWorld => Anchor?.WorldMatrix ?? Matrix3x2.Identity;

    public static DrawSpace Of(Entity entity, bool local)
    {
        var overlay = entity.GetInParent<IOverlay>() as Component;
        return new DrawSpace(local ? entity : overlay?.Entity, overlay is not null);
    }

    /// <summary>From an entity's own units to this space.</summary>
    public Matrix3x2 From(Entity entity)
    {
        var unit = Matrix3x2.CreateScale(IsOverlay ? Sprite.ArtPerUnit : 1);
        return Anchor != entity && Matrix3x2.Invert(ToWorld, out Matrix3x2 fromWorld)
            ? unit * entity.WorldMatrix * fromWorld
            : unit;
    }
}
