namespace Vantorel.Game.Foundation.Catalogue;

/// <summary>The catalogue: every world and level, with the avatars, backgrounds and music that go with them.</summary>
[Authored]
public sealed class GameConfigObject : Config, IChecked
{
    public List<WorldLevelConfig> worlds = [];
    public List<LevelRamadanConfig> ramadanLevels = [];
    public List<LevelRedBlueConfig> redBlueLevels = [];
    public List<LevelStickConfig> stickLevels = [];

    /// <summary>Named "avatar-" and a skin id, or "rb" and "Zero" for the two modes with a hero of their own.</summary>
    [Authored]
    List<Sprite> m_playerAvatars = [];

    /// <summary>Poses for the avatar of every skin that has none in the list.</summary>
    [Authored]
    Skeleton? m_avatarRig;

    /// <summary>Named as <see cref="ConfigLoader.GetBossName"/> reads a level's path.</summary>
    public List<Sprite> bossAvatars = [];

    [Authored]
    List<BackgroundSource> m_backgrounds = [];

    [Authored]
    List<MusicByGameMode> m_musicsByMode = [];

    public Sprite? GetPlayerAvatar(string skinName, PlayMode playMode, bool updateByPlaymode)
    {
        string name = playMode switch
        {
            PlayMode.RedBlue when updateByPlaymode => "avatar-rb",
            PlayMode.StickFight when updateByPlaymode => "avatar-Zero",
            _ => "avatar-" + skinName,
        };
        return m_playerAvatars.Find(avatar => avatar.Name == name) ?? m_avatarRig?.Portrait(skinName);
    }

    public Template? GetBackground(Season season) => m_backgrounds.Find(source => source.season == season)?.background;

    /// <summary>The first track of one kind that is set for the mode.</summary>
    public SoundClip? GetMusic(PlayMode playMode, Func<MusicByGameMode, SoundClip?> kind) =>
        m_musicsByMode.Where(music => music.playMode == playMode).Select(kind).FirstOrDefault(clip => clip is not null);

    public void UpdatePlayerAvatars(List<Sprite> avatars) => m_playerAvatars = avatars;

    public void UpdateBossAvatars(List<Sprite> avatars) => bossAvatars = avatars;

    void IChecked.Check(ContentCheck check)
    {
        if (worlds.Count == 0 || worlds.Exists(world => world.levels.Count == 0))
            check.Error("the catalogue needs a world, and every world needs a level");
    }
}
