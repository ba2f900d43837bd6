/*
 * Builds every clip of a rig file, each one after the clips it is like. ReadAll first notes all
 * the sources, so a clip may be like one that is written further down. Named then returns a
 * finished clip or has Read build it, and Read calls Named again for the models. Within Read, the
 * models' tracks go in first and the clip's own tracks replace them.
 */
namespace Vantorel.Engine.Animation.Skeletons;

/// <summary>Reads the clips of a rig file. A clip that is <c>like</c> others starts from their tracks, stretched to its length.</summary>
internal sealed class ClipReader(SkeletonFile file, BoneTree bones, Wardrobe art)
{
    const float DEFAULT_MIX = 0.1f;

    readonly Dictionary<string, Node> m_sources = [];
    readonly Dictionary<string, RigClip> m_clips = [];
    /// <summary>
    /// Names are never taken out. Finished clips are found in m_clips first, so a name met here
    /// again is still being read: with a like b and b like a, the second request for a throws.
    /// </summary>
    readonly HashSet<string> m_begun = [];

    public Dictionary<string, RigClip> ReadAll()
    {
        // When a name occurs twice, the later source wins.
        foreach ((Node name, Node clip) in file.Section("clips"))
            m_sources[name.AsText()] = clip;
        // Repeated names would make ToDictionary throw; the one kept still resolves to the last
        // source.
        return file.Section("clips")
            .DistinctBy(clip => clip.Key.Text)
            .ToDictionary(clip => clip.Key.Text, clip => Named(clip.Key));
    }

    RigClip Named(Node name)
    {
        if (m_clips.TryGetValue(name.AsText(), out RigClip? clip))
            return clip;
        Node source = m_sources.GetValueOrDefault(name.Text) ?? throw name.Unknown("clip", m_sources.Keys);
        if (!m_begun.Add(name.Text))
            throw name.Error($"cycle: '{name.Text}' is like itself");
        return m_clips[name.Text] = Read(name.Text, source);
    }

    RigClip Read(string name, Node source)
    {
        RigClip[] models = [.. (source.Find("like")?.AsOneOrMore() ?? []).Select(Named)];
        // A stated length wins; otherwise the longest of the key times and the models' durations.
        // Curves go by phase, so a model's key at 0.2 s of 0.4 s falls at 0.4 s in a clip of 0.8
        // s.
        float length = TrackSyntax.Length(
            source.Find("length"),
            source
                .AsMap()
                .SelectMany(track => TrackSyntax.Times(track.Value))
                .Concat(models.Select(model => model.Duration))
        );

        Dictionary<(int Bone, Channel Channel), TrackCurve> curves = [];
        Dictionary<int, (int Part, float Phase, int Drawing)[]> swaps = [];
        List<(float Phase, string Name)> events = [];
        // Later models replace the curves and swaps of earlier ones, but the events of all of them
        // add up.
        foreach (RigClip model in models)
        {
            foreach ((int bone, Channel channel, TrackCurve curve) in model.Curves)
                curves[(bone, channel)] = curve;
            foreach (
                IGrouping<int, (int Part, float Phase, int Drawing)> keys in model.Swaps.GroupBy(swap => swap.Part)
            )
                swaps[keys.Key] = [.. keys];
            events.AddRange(model.EventPhases.Zip(model.Events));
        }

        foreach (
            (Node key, Node track) in source.AsMap().Where(entry => entry.Key.Text is not ("like" or "length" or "mix"))
        )
        {
            (Node[] targets, Node? property) = TrackSyntax.Split(key);
            // Must come before the test for a missing property, or "events" would be looked up as
            // a part.
            if (key.Text == "events")
            {
                // Replaces all inherited events. One key may name several, which then share a
                // phase.
                events =
                [
                    .. TrackSyntax
                        .Keys(track, length)
                        .SelectMany(at => TrackSyntax.Words(at.Value), (at, word) => (at.Phase, word.Text)),
                ];
            }
            else if (property is null)
            {
                // A key without a property names parts, and its values are their drawings; it
                // replaces all of a part's inherited swaps.
                foreach (int part in targets.Select(art.Part))
                    swaps[part] =
                    [
                        .. TrackSyntax.Keys(track, length).Select(at => (part, at.Phase, art.Drawing(part, at.Value))),
                    ];
            }
            else
            {
                foreach (int bone in targets.Select(bones.Named))
                {
                    // Only the channels named are replaced: "arm.x" leaves an inherited "arm.y" in
                    // place.
                    foreach ((Channel channel, TrackCurve curve) in TrackSyntax.Curves(property, track, length))
                        curves[(bone, channel)] = curve;
                }
            }
        }

        // Playhead needs sorted phases, and events from several models come in one after another.
        // The sort is stable, so events at the same phase keep their order.
        events = [.. events.OrderBy(fired => fired.Phase)];
        // Events and EventPhases must stay parallel, as RigTrack uses the playhead's cue index to
        // find the name. Mix is not inherited from models: it is the clip's own, else the file's,
        // else the default.
        return new RigClip
        {
            Name = name,
            Duration = length,
            Mix = (source.Find("mix") ?? file.Setting("mix")) is { } mix ? TrackSyntax.Seconds(mix) : DEFAULT_MIX,
            Curves = [.. curves.Select(track => (track.Key.Bone, track.Key.Channel, track.Value))],
            Swaps = [.. swaps.Values.SelectMany(keys => keys)],
            Events = [.. events.Select(fired => fired.Name)],
            EventPhases = [.. events.Select(fired => fired.Phase)],
        };
    }
}
