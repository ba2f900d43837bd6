using System.Runtime.InteropServices;

namespace Vantorel.Engine.Audio;

/// <summary>Keeps time for all playing sounds and hands each tick's commands to the device.</summary>
public sealed class Speakers : TickSystem
{
    readonly List<SoundSource> m_playing = [];
    readonly List<SoundCommand> m_commands = [];
    readonly Dictionary<string, int> m_timesPlayed = [];
    int m_lastVoice;

    /// <summary>The present world's speakers.</summary>
    public static Speakers Current => World.Current.Get<Speakers>();

    /// <summary>The sources that are playing now, oldest first.</summary>
    public IReadOnlyList<SoundSource> Playing => m_playing;

    /// <summary>Plays the sounds that clips and timelines ask for. A game puts its own here, to obey its sound switch.</summary>
    public Action<SoundClip> PlayEffect { get; set; } = PlayPlainly;

    /// <inheritdoc/>
    protected internal override TickPhase Phase => TickPhase.Sound;

    internal List<SoundListener> Listeners { get; } = [];

    /// <summary>How often the clip with this key was started since launch.</summary>
    public int TimesPlayed(string key) => m_timesPlayed.GetValueOrDefault(key);

    /// <inheritdoc/>
    protected internal override void Run()
    {
        Vector2 ear = Listeners is [.., var listener]
            ? listener.Entity.Position
            : Camera.Main?.Entity.Position ?? Vector2.Zero;
        for (int i = m_playing.Count - 1; i >= 0; i--)
            m_playing[i].Advance(ear);

        if (m_commands.Count > 0)
            Services.Find<ISoundDevice>()?.Submit(CollectionsMarshal.AsSpan(m_commands));
        m_commands.Clear();
    }

    /// <summary>Takes a source on and gives it a new voice.</summary>
    internal int Add(SoundSource source, SoundClip clip)
    {
        m_playing.Add(source);
        m_timesPlayed[clip.Key] = TimesPlayed(clip.Key) + 1;
        return ++m_lastVoice;
    }

    internal void Remove(SoundSource source) => m_playing.Remove(source);

    internal void Send(SoundCommand command) => m_commands.Add(command);

    static void PlayPlainly(SoundClip clip)
    {
        SoundSource source = Entity.Create(clip.Key).Add<SoundSource>(added => added.Clip = clip);
        source.Play();
        source.Entity.Destroy(clip.Length);
    }
}
