/*
 * Chooses the music from the level's events: a built level settles the normal track, a boss or the
 * big ball replaces it, and a defeated boss gets a single fanfare before the normal track returns.
 */
using Vantorel.Game.Level;

namespace Vantorel.Game.Gameplay.Hud;

/// <summary>Plays the level's music, and changes it for a boss fight and for the big ball.</summary>
public sealed class LevelMusic : Component
{
    const float FANFARE_TIME = 4.5f;

    [Authored]
    SoundClip m_musicNormal = null!;

    [Authored]
    SoundClip m_musicBoss = null!;

    [Authored]
    SoundClip m_musicWinBoss = null!;

    [Authored]
    SoundClip m_musicBigMike = null!;

    public void OnBossDefeated()
    {
        // Drops a return to the normal track still pending from an earlier call, which would cut
        // this fanfare short.
        StopRoutines();
        SoundManager.PlaySound(m_musicWinBoss, loop: false, music: true);
        After(FANFARE_TIME, () => Play(m_musicNormal));
    }

    protected override void Created()
    {
        Listen(GameController.initUIEvent, _ => OnLevelBuilt());
        Listen(GameController.bossAppearEvent, OnBossAppear);
        Listen(GameController.activeBigMikeEvent, (isActive, _, _) => Play(isActive ? m_musicBigMike : m_musicNormal));
    }

    void OnLevelBuilt()
    {
        GameInfo info = MainModel.gameInfo;
        // The result is kept in the field, so the returns after a boss or the big ball play this
        // level's track.
        m_musicNormal =
            Scene.Find<LevelLayout>()?.Music
            ?? ConfigLoader.GetBackgroundMusic(info.world, info.playMode, m_musicNormal)
            ?? m_musicNormal;
        Play(m_musicNormal);
    }

    void OnBossAppear() => Play(ConfigLoader.GetBossMusicByMode(MainModel.gameInfo.playMode, m_musicBoss));

    static void Play(SoundClip? music) => SoundManager.PlaySound(music, loop: true, music: true);
}
