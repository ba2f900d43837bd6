/*
 * Turns a score into a waveform in two steps inside a scratch folder: abc2midi writes a MIDI file,
 * then fluidsynth plays it into raw samples. MidiFile lengthens the file in between, so that the
 * last notes can fade.
 */
using System.Runtime.InteropServices;
using Vantorel.Desktop.Audio;

namespace Vantorel.Workbench.Sound;

/// <summary>Plays a piece written in ABC notation on sampled instruments.</summary>
static class Score
{
    const string INSTRUMENTS = "/usr/share/sounds/sf2/FluidR3_GM.sf2";

    public static Waveform Render(string path, bool loop)
    {
        if (!File.Exists(INSTRUMENTS))
            throw new IOException($"{INSTRUMENTS} is missing: install the package fluid-soundfont-gm");

        using var scratch = new ScratchFolder();
        File.Copy(path, scratch.PathOf("score.abc"));
        // Warnings stop the rendering just as errors do.
        string[] complaints =
        [
            .. scratch
                .Run("abc2midi", "score.abc -o score.mid")
                .Split('\n')
                .Where(line => line.StartsWith("Error") || line.StartsWith("Warning")),
        ];
        if (complaints.Length > 0)
            throw new FormatException(string.Join("\n  ", complaints));

        // Read before the file is overwritten, so Seconds still gives the length without the added
        // time.
        var midi = new MidiFile(File.ReadAllBytes(scratch.PathOf("score.mid")));
        File.WriteAllBytes(scratch.PathOf("score.mid"), midi.WithTimeToRingOut());
        scratch.Run(
            "fluidsynth",
            $"-niq -g 0.4 -r {Waveform.Rate} -o synth.dynamic-sample-loading=1 -T raw -O float -F score.raw {INSTRUMENTS} score.mid"
        );
        var sound = new Waveform(
            MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(scratch.PathOf("score.raw"))).ToArray(),
            2
        );
        // A loop closes at the music's own end and folds the ringing onto its start; otherwise the
        // ringing stays and only the inaudible end goes.
        return loop ? Mastering.Loop(sound, midi.Seconds) : Mastering.Trim(sound);
    }
}
