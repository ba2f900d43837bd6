namespace Vantorel.Engine.Animation.Clips;

/// <summary>
/// Tracks that move entities, and cues that act on them, written <c>entity.property</c> or, for the owner, just
/// <c>property</c>. What refers into the tree is authored, so that a copy's clip moves the copy.
/// </summary>
internal sealed class EntityClip : IAuthoredValue<EntityClip>
{
    [Authored]
    List<Track> m_tracks = [];

    /// <summary>In order of time.</summary>
    [Authored]
    List<Cue> m_cues = [];

    [Authored]
    public float Length { get; private set; }

    public IReadOnlyList<Cue> Cues => m_cues;

    public float[] CuePhases => field ??= [.. m_cues.Select(cue => cue.Phase)];

    public static EntityClip Read(Node node, ContentReader reader)
    {
        IReadOnlyList<(Node Key, Node Value)> tracks = node.Without("length").Entries;
        EntityClip clip = new()
        {
            Length = TrackSyntax.Length(
                node.Find("length"),
                tracks.SelectMany(track => TrackSyntax.Times(track.Value))
            ),
        };
        foreach ((Node key, Node track) in tracks)
        {
            (Node[] names, Node? stated) = TrackSyntax.Split(key);
            Node property = stated ?? key;
            if (!TrackSyntax.Properties.Concat(Cue.Properties).Contains(property.Text))
                throw property.Unknown("property", TrackSyntax.Properties.Concat(Cue.Properties));
            foreach (Entity target in stated is null ? [reader.Owner!] : names.Select(reader.FindEntity))
                clip.Add(target, property, track, reader);
        }
        clip.m_cues = [.. clip.m_cues.OrderBy(cue => cue.Phase)];
        return clip;
    }

    /// <summary>Adds what the tracks say at a time; past the clip's end they hold their last values.</summary>
    public void Pose(float time, Cast cast)
    {
        float phase = time < Length ? time / Length : 1;
        foreach (Track track in m_tracks)
            cast.Add(track.Target, track.Channel, track.Curve.At(phase));
    }

    void Add(Entity target, Node property, Node track, ContentReader reader)
    {
        if (Cue.Properties.Contains(property.Text))
        {
            m_cues.AddRange(
                TrackSyntax
                    .Keys(track, Length)
                    .Select(key => Cue.Read(target, property.Text, key.Phase, key.Value, reader))
            );
            return;
        }
        if (property.Text == "alpha" && target.Get<IFaded>() is null)
            throw property.Error($"'{target.Name}' has nothing that can fade");
        foreach ((Channel channel, TrackCurve curve) in TrackSyntax.Curves(property, track, Length))
            m_tracks.Add(
                new Track
                {
                    Target = target,
                    Channel = channel,
                    Curve = curve,
                }
            );
    }

    [Authored]
    sealed class Track
    {
        public Entity Target = null!;
        public Channel Channel;
        public TrackCurve Curve = null!;
    }
}
