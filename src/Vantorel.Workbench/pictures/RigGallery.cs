/*
 * Poses rigs one at a time in the current world and pictures each. Clips and Skins are lazy
 * queries: nothing is drawn until they are enumerated, which must happen while the world and the
 * studio are still there. Both go through Take, which removes its rig before the next one comes.
 */
namespace Vantorel.Workbench.Pictures;

/// <summary>Pictures of rigs: their clips and their skins. It needs a running world with nothing else in it.</summary>
sealed class RigGallery(Studio studio, FolderContent content, Func<string, bool> wanted)
{
    const int STRIP_FRAMES = 6;
    const int FRAME_SIDE = 158;
    const int SKIN_SIDE = 234;

    /// <summary>Room for limbs that swing out of the sheet's frame.</summary>
    const float ELBOW_ROOM = 1.2f;

    IEnumerable<(string Path, Skeleton Skeleton)> Rigs =>
        content
            .Files.Where(file => file.Kind == AssetKind.Rig)
            .Select(file => (file.Path, Content.Get<Skeleton>(file.Key)));

    /// <summary>
    /// The filter sees path and clip name, as in ball.yaml:jump, and runs before Strip, so unwanted
    /// clips are not drawn.
    /// </summary>
    public IEnumerable<Exhibit> Clips() =>
        from rig in Rigs
        from clip in rig.Skeleton.Clips
        where wanted($"{rig.Path}:{clip.Name}")
        select new Exhibit($"{rig.Skeleton}: {clip.Name}, {clip.Duration:0.##} s", Strip(rig.Skeleton, clip));

    /// <summary>
    /// Shorter names first puts skin2 before skin10, which plain ordinal order would not.
    /// </summary>
    public IEnumerable<Exhibit> Skins() =>
        from rig in Rigs
        from skin in rig.Skeleton.SkinNames.OrderBy(name => name.Length).ThenBy(name => name, StringComparer.Ordinal)
        where skin != "" && wanted($"{rig.Path}:{skin}")
        select new Exhibit($"{rig.Skeleton}: {skin}", Take(rig.Skeleton, SKIN_SIDE, shown => shown.Skin = skin));

    Picture[] Strip(Skeleton skeleton, RigClip clip) =>
        [
            .. Enumerable
                .Range(0, STRIP_FRAMES)
                .Select(frame =>
                    Take(
                        skeleton,
                        FRAME_SIDE,
                        rig =>
                        {
                            // Speed 0 holds the pose through the tick in Take. The six frames
                            // include both ends: a clip of 1 s is shown at 0, 0.2, 0.4, 0.6, 0.8
                            // and 1 s.
                            RigEntry entry = rig.Play(clip.Name);
                            (entry.Mix, entry.Speed, entry.Time) = (0, 0, clip.Duration * frame / (STRIP_FRAMES - 1));
                        }
                    )
                ),
        ];

    Picture Take(Skeleton skeleton, int side, Action<Rig> pose)
    {
        var stand = Entity.Create(skeleton.Key);
        pose(Rig.AddTo(stand, skeleton));
        World.Current.Tick();
        Rect frame = skeleton.Frame;
        // A square around the longer side, to match the square picture: a frame of 2 by 3 units is
        // seen in a view of 3.6.
        var view = Rect.Around(frame.Center, new(ELBOW_ROOM * MathF.Max(frame.Width, frame.Height)));
        Picture picture = studio.Take(Sketch.Of(view, new(side)));
        stand.DestroyNow();
        return picture;
    }
}
