using Vantorel.Engine.Animation.Skeletons;

namespace Vantorel.Engine.Animation;

/// <summary>
/// Plays and shows a <see cref="Animation.Skeleton"/>, in the world or, one SVG unit to a canvas unit, under a canvas.
/// Clips advance whenever the component runs, seen or not; the pose is only worked out when it is drawn or read.
/// </summary>
public sealed partial class Rig : Renderer, IPlayer, IChecked
{
    /// <summary>The clip that plays from the start, unless code has played another by then.</summary>
    [Authored("clip")]
    string m_firstClip = "";

    [Authored("loop")]
    bool m_firstClipLoops = true;

    readonly List<RigTrack> m_tracks = [];

    /// <summary>The rig file that it plays; set by content, or by <see cref="AddTo"/> before the component first runs.</summary>
    [Authored("rig")]
    public Skeleton Skeleton { get; private set; } = null!;

    /// <summary>A skin's name, or several joined by <c>+</c>. An empty or unknown one shows the default look.</summary>
    [Authored]
    public string Skin
    {
        get;
        set => (field, m_sprites) = (value ?? "", null);
    } = "";

    /// <summary>How fast all clips play; at 0 the pose is frozen.</summary>
    [Authored]
    public float TimeScale { get; set; } = 1;

    /// <summary>Plays on while game time is stopped.</summary>
    [Authored]
    public bool RealTime { get; set; }

    /// <summary>Draws nothing, while the clips play on.</summary>
    [Authored]
    public bool Hidden { get; set; }

    /// <summary>Mirrors the rig about its origin.</summary>
    [Authored]
    public bool FlipX { get; set; }

    /// <summary>Raised at the end of any entry and of every lap of a loop, after the entry's own callback.</summary>
    public Signal<RigEntry> Completed { get; } = new();

    /// <summary>Raised with the entry and the event's name for every event that a clip passes.</summary>
    public Signal<RigEntry, string> EventFired { get; } = new();

    /// <summary>The name of the clip on track 0, also after it has ended; empty when there is none.</summary>
    public string ClipName => Current()?.Name ?? "";

    /// <summary>A rig of a skeleton that code chooses, added to an entity.</summary>
    public static Rig AddTo(Entity entity, Skeleton skeleton) => entity.Add<Rig>(rig => rig.Skeleton = skeleton);

    /// <summary>Starts a clip now, in place of whatever plays or waits on the track.</summary>
    public RigEntry Play(string clip, bool loop = false, int track = 0) => Track(track).Set(Entry(clip, loop, track));

    /// <summary>Starts a clip when those before it on the track have ended; a loop gives way at the end of a lap.</summary>
    public RigEntry Queue(string clip, bool loop = false, int track = 0) =>
        Track(track).Enqueue(Entry(clip, loop, track));

    /// <summary>Plays a clip once and then loops another.</summary>
    /// <returns>The first clip's entry.</returns>
    public RigEntry PlayThen(string clip, string thenLoop)
    {
        RigEntry entry = Play(clip);
        Queue(thenLoop, loop: true);
        return entry;
    }

    /// <summary>Empties a track, blending out of its pose over <paramref name="mix"/> seconds. Nothing completes.</summary>
    public void Clear(int track, float mix = 0) => Track(track).Set(new RigEntry(RigClip.Empty, track, false, mix));

    /// <summary>Empties a track once its clips have ended.</summary>
    public void QueueClear(int track, float mix = 0) =>
        Track(track).Enqueue(new RigEntry(RigClip.Empty, track, false, mix));

    /// <summary>Empties every track, which leaves the rig at rest.</summary>
    public void ClearAll()
    {
        for (int track = 0; track < m_tracks.Count; track++)
            Clear(track);
    }

    /// <summary>The entry on a track, also after it has ended.</summary>
    public RigEntry? Current(int track = 0) => track < m_tracks.Count ? m_tracks[track].Current : null;

    /// <summary>The seconds that a clip takes.</summary>
    public float DurationOf(string clip) => ClipNamed(clip).Duration;

    /// <summary>Whether the skeleton has a skin of this one name; a name joined with <c>+</c> is not one.</summary>
    public bool HasSkin(string name) => Skeleton.SkinNames.Contains(name);

    void IChecked.Check(ContentCheck check)
    {
        RigRule.Clips(check, Skeleton, m_firstClip);
        RigRule.Skins(check, Skeleton, Skin.Split('+'));
    }

    void IPlayer.Advance(float seconds)
    {
        for (int i = 0, count = m_tracks.Count; i < count; i++)
            m_tracks[i].Advance(seconds * TimeScale);
    }

    internal void Fire(RigEntry entry, string name)
    {
        entry.Fire(name, this);
        EventFired.Raise(entry, name);
    }

    internal void Complete(RigEntry entry)
    {
        entry.Complete(this);
        Completed.Raise(entry);
    }

    /// <inheritdoc/>
    protected override void Created()
    {
        if (m_firstClip != "" && m_tracks.Count == 0)
            Play(m_firstClip, m_firstClipLoops);
    }

    /// <inheritdoc/>
    protected override void Enabled()
    {
        base.Enabled();
        World.Current.Get<Roster.Rigs>().Join(this);
    }

    /// <inheritdoc/>
    protected override void Disabled()
    {
        base.Disabled();
        World.Current.Get<Roster.Rigs>().Leave(this);
    }

    RigTrack Track(int index)
    {
        while (m_tracks.Count <= index)
            m_tracks.Add(new RigTrack(this));
        return m_tracks[index];
    }

    RigEntry Entry(string name, bool loop, int track)
    {
        RigClip clip = ClipNamed(name);
        return new RigEntry(clip, track, loop, clip.Mix);
    }

    // A missing clip stands in as one that ends at once, so that whatever waits for it goes on.
    RigClip ClipNamed(string name)
    {
        if (Skeleton.FindClip(name) is { } clip)
            return clip;
        Log.Error($"{this}: the rig '{Skeleton}' has no clip '{name}'");
        return new RigClip { Name = name };
    }
}
