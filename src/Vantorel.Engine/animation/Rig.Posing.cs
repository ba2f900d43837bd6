using Vantorel.Engine.Animation.Skeletons;

namespace Vantorel.Engine.Animation;

public sealed partial class Rig
{
    readonly List<PlacedPart> m_placed = [];
    Sprite?[]? m_sprites;
    Bone?[] m_handles = [];

    /// <inheritdoc/>
    public override Rect Bounds => Skeleton.Reach.Transformed(SheetToWorld);

    /// <summary>The box in the world around the body at rest: the rig file's <c>bounds</c>, or else the sheet's frame.</summary>
    public Rect BodyBounds => Skeleton.Box.Transformed(SheetToWorld);

    /// <summary>The same box in the entity's own space.</summary>
    public Rect LocalBodyBounds => Skeleton.Box.Transformed(SheetToLocal);

    internal Matrix3x2 SheetToWorld => SheetToLocal * Entity.WorldMatrix;

    Matrix3x2 SheetToLocal =>
        Matrix3x2.CreateTranslation(-Skeleton.Art.Sheet.SheetPivot)
        * Matrix3x2.CreateScale(
            new Vector2(FlipX ? -1 : 1, -1) / (Entity.GetInParent<IOverlay>() is null ? Sprite.ArtPerUnit : 1)
        );

    /// <summary>A bone to read or to take hold of.</summary>
    public Bone Bone(string name)
    {
        int index = Skeleton.Bones.IndexOf(name);
        if (index < 0)
            throw new KeyNotFoundException($"The rig '{Skeleton}' has no bone '{name}'.");
        Array.Resize(ref m_handles, Skeleton.Bones.Count);
        return m_handles[index] ??= new Bone(this, index);
    }

    /// <inheritdoc/>
    public override void Draw(DrawList list)
    {
        if (Hidden)
            return;
        PlaceParts(m_placed);
        foreach (PlacedPart part in m_placed)
            part.Draw(list, Paint);
    }

    /// <summary>Takes points of the sheet that ride on a bone to the world.</summary>
    internal Matrix3x2 BoneToWorld(int bone)
    {
        Span<Pose> poses = stackalloc Pose[Skeleton.Bones.Count];
        Span<Matrix3x2> matrices = stackalloc Matrix3x2[poses.Length];
        Matrix3x2 toWorld = SheetToWorld;
        Solve(toWorld, poses, matrices, []);
        return matrices[bone] * toWorld;
    }

    /// <summary>Fills a list with the parts that show now, back to front.</summary>
    internal void PlaceParts(List<PlacedPart> placed)
    {
        Span<Pose> poses = stackalloc Pose[Skeleton.Bones.Count];
        Span<Matrix3x2> matrices = stackalloc Matrix3x2[poses.Length];
        Span<int> drawings = stackalloc int[Skeleton.Art.Parts.Count];
        Skeleton.Art.RestDrawings.CopyTo(drawings);
        Matrix3x2 toWorld = SheetToWorld;
        Solve(toWorld, poses, matrices, drawings);

        m_sprites ??= Skeleton.Art.Dress(Skin);
        placed.Clear();
        for (int part = 0; part < drawings.Length; part++)
        {
            if (drawings[part] == Wardrobe.NONE || m_sprites[drawings[part]] is not { } sprite)
                continue;
            int bone = Skeleton.Bones.BoneOfPart[part];
            Matrix3x2 toSheet = new(
                Sprite.ArtPerUnit,
                0,
                0,
                -Sprite.ArtPerUnit,
                sprite.SheetPivot.X,
                sprite.SheetPivot.Y
            );
            placed.Add(new(sprite, toSheet * matrices[bone] * toWorld, MathX.Clamp01(poses[bone].Alpha)));
        }
    }

    void Solve(in Matrix3x2 toWorld, Span<Pose> poses, Span<Matrix3x2> matrices, Span<int> drawings)
    {
        poses.Fill(Pose.Rest);
        foreach (RigTrack track in m_tracks)
            track.Apply(poses, drawings);
        Skeleton.Bones.Solve(poses, m_handles, toWorld, matrices);
    }
}
