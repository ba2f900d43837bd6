using Vantorel.Engine.Animation.Skeletons;

namespace Vantorel.Engine.Animation;

/// <summary>What a rig file describes: bones, the parts of an SVG sheet that ride on them, skins and clips.</summary>
public sealed class Skeleton : Asset, IAsset<Skeleton>
{
    readonly Dictionary<string, RigClip> m_clips;
    readonly Dictionary<string, Sprite> m_portraits = [];

    Skeleton(SkeletonFile file)
    {
        File = file;
        Art = new Wardrobe(file);
        Bones = new BoneTree(file, Art);
        m_clips = new ClipReader(file, Bones, Art).ReadAll();

        // The bounds are written as an SVG box: left, top, width, height.
        Rect frame = Art.Sheet.Sheet.ViewBox;
        Box = file.Setting("bounds") switch
        {
            null => frame,
            { Items: [var x, var y, var width, var height] } => new(
                new(x.AsFloat(), y.AsFloat()),
                new(x.AsFloat() + width.AsFloat(), y.AsFloat() + height.AsFloat())
            ),
            var other => throw other.Expected("[x, y, width, height]"),
        };
        float furthestMove = m_clips
            .Values.SelectMany(clip => clip.Curves)
            .Select(track => track.Channel <= Channel.Y ? track.Curve.Peak : 0)
            .Append(0)
            .Max();
        Reach = frame.Grown(furthestMove + MathF.Max(frame.Width, frame.Height) / 2);
    }

    /// <inheritdoc/>
    public static AssetKind Kind => AssetKind.Rig;

    /// <summary>Every clip of the rig file.</summary>
    public IReadOnlyCollection<RigClip> Clips => m_clips.Values;

    /// <summary>The names that <see cref="Rig.Skin"/> can take.</summary>
    public IReadOnlyCollection<string> SkinNames => Art.SkinNames;

    /// <summary>The names that <see cref="Rig.Bone"/> takes.</summary>
    public IEnumerable<string> BoneNames => Bones.Names;

    /// <summary>The sheet's frame around the rig's origin, in world units.</summary>
    public Rect Frame => Art.Sheet.Bounds;

    internal SkeletonFile File { get; }
    internal Wardrobe Art { get; }
    internal BoneTree Bones { get; }

    /// <summary>The body's extent on the sheet.</summary>
    internal Rect Box { get; }

    /// <summary>A generous guess at all that any clip covers of the sheet's plane, for culling without posing.</summary>
    internal Rect Reach { get; }

    /// <summary>The clip of that name; none when the file has no such clip.</summary>
    public RigClip? FindClip(string name) => m_clips.GetValueOrDefault(name);

    /// <summary>The rig at rest in a skin, as one picture with the sheet's frame; none for an unknown skin.</summary>
    public Sprite? Portrait(string skin)
    {
        if (m_portraits.TryGetValue(skin, out Sprite? portrait) || !SkinNames.Contains(skin))
            return portrait;
        Sprite?[] drawings = Art.Dress(skin);
        IEnumerable<Sprite> layers = Art.RestDrawings.Select(drawings.ElementAtOrDefault).OfType<Sprite>();
        return m_portraits[skin] = Art.Sheet.Showing($"{Key}/portrait-{skin}", [.. layers]);
    }

    /// <inheritdoc/>
    public static Skeleton Read(ContentFile file, string part) => new(new SkeletonFile(file));
}
