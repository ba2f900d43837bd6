/*
 * Checks how a SoundSource plays by the commands it submits, and that a broken sound file is
 * refused. The Recorder takes the place of the sound device and gathers commands for the whole
 * test, so a test ticks the engine and then compares the full list.
 */
using Vantorel.Engine.Audio;

namespace Vantorel.Engine.Tests.Audio;

public sealed class SoundSourceTests() : EngineTest(new Recorder())
{
    static List<SoundCommand> Heard => Services.Get<Recorder>().Commands;

    [Fact]
    public void EndsOnTimeWhileTheGameIsPausedAndIsLeftToRingOut()
    {
        // Game time stands still, yet the 0.5 s clip ends after its 30 ticks, between the two
        // checks.
        Time.Scale = 0;
        SoundSource source = Play("SoundSource: {}");
        Tick(29);
        Assert.True(source.IsPlaying);
        Tick(2);
        Assert.False(source.IsPlaying);
        source.Entity.Destroy();
        Tick(2);
        Assert.Equal([SoundAction.Start], Heard.Select(command => command.Action));
    }

    [Fact]
    public void APlacedLoopFadesWithDistanceUntilItIsDestroyed()
    {
        Entity ear = Spawn("{at: [100, 0], SoundListener: {}}");
        SoundSource source = Play("{at: [104, 0], SoundSource: {loop: true, placed: true, maxDistance: 10}}");
        Tick(60);
        source.Position = new(100, 7.5f);
        Tick();
        ear.Position = new(120, 7.5f);
        Tick();
        source.Entity.Destroy();
        Tick(2);
        // Distance 4 gives full volume, 7.5 straight above gives half with no pan, and 20 to the
        // left gives silence. The 60 ticks without movement add no command.
        Assert.Equal(
            [
                (SoundAction.Start, 1, 1),
                (SoundAction.Adjust, 0.5f, 0),
                (SoundAction.Adjust, 0, -1),
                (SoundAction.Stop, 0, -1),
            ],
            Heard.Select(command => (command.Action, command.Volume, Math.Sign(command.Pan)))
        );
    }

    [Fact]
    public void AFileThatIsNoSoundIsAContentError()
    {
        Files.Put("audio/broken.ogg", "OggS\0\u0004");
        Assert.Throws<ContentException>(() => Content.Get<SoundClip>("broken"));
    }

    SoundSource Play(string yaml)
    {
        SoundSource source = Spawn(yaml).Require<SoundSource>();
        source.Clip = new([], 0.5f);
        source.Play();
        return source;
    }

    sealed class Recorder : ISoundDevice
    {
        public List<SoundCommand> Commands { get; } = [];

        public void Submit(ReadOnlySpan<SoundCommand> commands) => Commands.AddRange(commands);
    }
}
