namespace Vantorel.Engine.Animation.Skeletons;

/// <summary>
/// A skeleton's bones, parents first. Everything here is in the sheet's coordinates, y down: since parts are drawn in
/// place, a bone's matrix is the identity at rest and takes the sheet's plane to itself.
/// </summary>
internal sealed class BoneTree
{
    readonly List<Joint> m_joints;
    readonly (int Bone, int Target)[] m_aims;

    public BoneTree(SkeletonFile file, Wardrobe art)
    {
        m_joints = [new("root", -1, art.Sheet.SheetPivot)];
        BoneOfPart = new int[art.Parts.Count];
        foreach ((Node key, Node value) in file.Section("bones"))
        {
            if (value.Items is not [var x, var y, ..])
                throw value.Expected("[x, y] and then any parts that ride on the bone");
            int bone = Add(key, new(x.AsFloat(), y.AsFloat()));
            if (art.Parts.Contains(m_joints[bone].Name))
                BoneOfPart[art.Part(TrackSyntax.Word(key, m_joints[bone].Name))] = bone;
            foreach (Node part in value.Items.Skip(2))
                BoneOfPart[art.Part(part)] = bone;
        }
        foreach (int bone in file.List("upright").Select(Named))
            m_joints[bone] = m_joints[bone] with { Upright = true };
        m_aims =
        [
            .. file.Section("aim")
                .Select(aim => (Named(aim.Key), Named(aim.Value)))
                .Reverse()
                .DistinctBy(aim => aim.Item1),
        ];
    }

    public int Count => m_joints.Count;
    public IEnumerable<string> Names => m_joints.Select(joint => joint.Name);
    public int[] BoneOfPart { get; }

    public int IndexOf(string name) => m_joints.FindIndex(joint => joint.Name == name);

    public int Named(Node name) =>
        IndexOf(name.AsText()) is >= 0 and var bone ? bone : throw name.Unknown("bone", Names);

    public Vector2 Pivot(int bone) => m_joints[bone].Pivot;

    /// <summary>Works out every bone's matrix, and multiplies each pose's alpha by those above it.</summary>
    /// <param name="handles">The bones that code has taken hold of.</param>
    /// <param name="toWorld">Where the sheet lies, which upright bones must know.</param>
    /// <param name="poses">Each bone's pose, in the bones' order; the turns of aiming bones and the summed alphas are written back.</param>
    /// <param name="matrices">Receives each bone's matrix from its own space onto the sheet.</param>
    public void Solve(Span<Pose> poses, ReadOnlySpan<Bone?> handles, in Matrix3x2 toWorld, Span<Matrix3x2> matrices)
    {
        Place(poses, handles, toWorld, matrices);
        foreach ((int bone, int target) in m_aims)
        {
            if (!Matrix3x2.Invert(Above(bone, matrices), out Matrix3x2 toParent))
                continue;
            Vector2 towards = Vector2.Transform(Pivot(target), matrices[target] * toParent) - Pivot(bone);
            poses[bone].Turn += AngleOf(towards) - AngleOf(Pivot(target) - Pivot(bone));
            Place(poses, handles, toWorld, matrices);
        }
        for (int bone = 1; bone < Count; bone++)
            poses[bone].Alpha *= poses[m_joints[bone].Parent].Alpha;
    }

    void Place(ReadOnlySpan<Pose> poses, ReadOnlySpan<Bone?> handles, in Matrix3x2 toWorld, Span<Matrix3x2> matrices)
    {
        for (int bone = 0; bone < Count; bone++)
        {
            Pose pose = poses[bone];
            Vector2 pivot = Pivot(bone);
            Matrix3x2 above = Above(bone, matrices);
            Bone? handle = handles.IsEmpty ? null : handles[bone];
            if (m_joints[bone].Upright && Matrix3x2.Invert(above * toWorld, out Matrix3x2 fromWorld))
            {
                pose.Turn += AngleOf(Vector2.TransformNormal(Vector2.UnitY, fromWorld)) + 90;
                pose.Scale.X *= fromWorld.GetDeterminant() < 0 ? 1 : -1;
            }
            matrices[bone] =
                Matrix3x2.CreateTranslation(-pivot)
                * Matrix3x2.CreateScale(pose.Scale)
                * Matrix3x2.CreateRotation((pose.Turn - (handle?.Turn ?? 0)) * MathX.Deg2Rad)
                * Matrix3x2.CreateTranslation(pivot + pose.Move)
                * above;
            if (handle?.PlaceOnSheet is { } place)
                matrices[bone].Translation += place - Vector2.Transform(pivot, matrices[bone]);
        }
    }

    Matrix3x2 Above(int bone, ReadOnlySpan<Matrix3x2> matrices) =>
        bone == 0 ? Matrix3x2.Identity : matrices[m_joints[bone].Parent];

    // A bone named again, by a rig that extends another, keeps its place in the order and takes the new pivot.
    int Add(Node key, Vector2 pivot)
    {
        (int parent, string name) = TrackSyntax.Words(key, '/') switch
        {
            [var only] => (0, only.Text),
            [var above, var own] => (Named(above), own.Text),
            _ => throw key.Expected("'bone' or 'parent/bone'"),
        };
        int bone = IndexOf(name);
        if (bone < 0)
        {
            m_joints.Add(new(name, parent, pivot));
            return Count - 1;
        }
        m_joints[bone] =
            parent < bone ? new(name, parent, pivot) : throw key.Error($"'{name}' must come after its parent");
        return bone;
    }

    static float AngleOf(Vector2 direction) => MathF.Atan2(direction.Y, direction.X) / MathX.Deg2Rad;

    readonly record struct Joint(string Name, int Parent, Vector2 Pivot, bool Upright = false);
}
