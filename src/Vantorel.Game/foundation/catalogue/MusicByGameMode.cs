namespace Vantorel.Game.Foundation.Catalogue;

/// <summary>The music of one play mode. A track left out falls back to the caller's own.</summary>
[Authored]
public sealed class MusicByGameMode
{
    public PlayMode playMode;
    public SoundClip? ingameMusic;
    public SoundClip? homeMusic;
    public SoundClip? bossFightMusic;
}
