/*
 * Checks how SoundManager spaces, mutes and clears away sounds, and what quitting does to the
 * player's progress. Sounds are started through SoundManager and judged by the volume of their
 * SoundSource or by what Speakers.Current has played. A muted sound still exists at volume 0,
 * which is why the tests compare volumes. The last two tests restart the session, since quitting
 * is when the model is saved.
 */
namespace Vantorel.Game.Tests.Foundation;

public sealed class SoundManagerTests : GameTest
{
    /// <summary>
    /// A tenth of a second is 6 ticks, so a repeat after 3 is dropped and one after 6 is heard. The
    /// positioned sound adds the extra 1 to the count and doesn't hold back the first plain one.
    /// </summary>
    [Theory]
    [InlineData(3, 1)]
    [InlineData(6, 2)]
    public void CoinSoundsKeepATenthOfASecondApart(int ticksBetween, int heard)
    {
        LaunchHubs();
        SoundManager.PlaySound3D(Clip("collect-coin"), 10, loop: false, Vector2.Zero);
        Assert.NotNull(SoundManager.PlaySound(Clip("collect-coin")));
        Tick(ticksBetween);
        SoundManager.PlaySound(Clip("collect-coin"));
        Assert.Equal(1 + heard, Speakers.Current.TimesPlayed("collect-coin"));
    }

    [Fact]
    public void EffectsClearThemselvesAwayAndLoopsFollowTheSwitch()
    {
        LaunchHubs();
        Entity click = SoundManager.PlaySound(GameConstant.AUDIO_CLICK)!;
        SoundSource rain = SoundManager.PlaySound(Clip("rain"), loop: true)!.Require<SoundSource>();
        Tick(10);
        Assert.True(click.IsGone);

        SoundManager.MuteSound(true, save: true);
        Assert.Equal(0, rain.Volume);
        // A sound started while muted still gets its entity and source, only silent.
        Assert.Equal(0, SoundManager.PlaySound(Clip("jump"))!.Require<SoundSource>().Volume);
        SoundManager.MuteSound(false, save: true);
        Assert.Equal(1, rain.Volume);
    }

    [Fact]
    public void MusicSwitchedOnAfterASilentLaunchStaysOnForLaterTracks()
    {
        LaunchHubs();
        SoundManager.MuteMusic(true, save: true);
        Session.Restart();
        SoundSource first = PlayMusic("music-home");
        // Adjusting the volume must not make muted music audible.
        SoundManager.AdjustVolumeMusic(0.5f);
        Assert.Equal(0, first.Volume);

        SoundManager.MuteMusic(false, save: true);
        // Switching on brings full volume, not the 0.5 that was asked for while muted.
        Assert.Equal(1, first.Volume);
        SoundSource second = PlayMusic("music-meadow");
        Tick();
        Assert.Equal(1, second.Volume);
        // New music replaces the old track, so only one source is left playing.
        Assert.Equal([second], Speakers.Current.Playing);
    }

    /// <summary>
    /// Lifting a temporary mute restores the saved choice: music that the player had switched off
    /// stays at 0.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AnUnsavedMuteEndsInWhatThePlayerChose(int chosen)
    {
        Options.Saved[DataKey.MUSIC] = chosen;
        LaunchHubs();
        SoundSource music = PlayMusic("music-home");
        SoundManager.MuteMusic(true, save: false);
        Assert.Equal(0, music.Volume);
        SoundManager.MuteMusic(false, save: false);
        Assert.Equal(chosen, music.Volume);
    }

    [Fact]
    public void QuittingSavesThePlayer()
    {
        LaunchHubs();
        // Only the field in memory is set, so the 95 can reach the next launch only through the
        // save on quitting.
        MainModel.totalCoin = 95;
        Session.Restart();
        Assert.Equal(95, MainModel.totalCoin);
    }

    /// <summary>
    /// The model was never properly loaded after the broken launch, so saving it on quitting would
    /// replace the 70 coins.
    /// </summary>
    [Fact]
    public void QuittingAFailedLaunchLeavesProgressAlone()
    {
        Options.Saved[DataKey.USER_COIN] = 70;
        Options.Content.Put("content/config/store.json", "{broken");
        Launch();
        Assert.NotEmpty(Session.TakeErrors());
        Session.Restart();
        // Takes whatever errors the restart raises as well, since the broken content is still in
        // place.
        Session.TakeErrors();
        // Reads the store directly, as the model can't be relied on after a failed launch.
        Assert.Equal(70, Session.Store.GetInt(DataKey.USER_COIN));
    }

    static SoundClip Clip(string key) => Content.Get<SoundClip>(key);

    static SoundSource PlayMusic(string key) =>
        SoundManager.PlaySound(Clip(key), loop: true, music: true)!.Require<SoundSource>();
}
