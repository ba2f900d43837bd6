/*
 * Makes OGG files from the recipes and scores in the audio folder. Run refuses the whole job if
 * SoundPiece finds a problem or a name matches no piece, then picks the pieces to make and hands
 * them to Make in parallel. Make encodes and writes one file, and Report measures it and prints
 * its line. Each piece yields 0 or 1 and the largest becomes the exit code, so one bad sound fails
 * the command without stopping the others.
 */
using Vantorel.Desktop.Audio;

namespace Vantorel.Workbench.Sound;

/// <summary><c>./dev sound</c>: makes the OGG files from their recipes and scores, and measures what it made.</summary>
static class SoundTool
{
    static string Folder => Path.Combine(Repository.Root, "content", "audio");

    public static Command Create()
    {
        Argument<string[]> names = new("NAME")
        {
            Description = "Sounds, or recipe files without their ending. Without any, the sounds that have no OGG yet.",
            Arity = ArgumentArity.ZeroOrMore,
        };
        Option<bool> all = new("--all") { Description = "Make every sound again." };
        Command command = new("sound", "Make sound effects from recipes and music from scores.") { names, all };
        command.SetAction(given => Run(given.GetValue(names) ?? [], given.GetValue(all)));
        return command;
    }

    static int Run(string[] names, bool all)
    {
        try
        {
            if (SoundPiece.Problems(Folder).Select(problem => problem.Message).ToArray() is [_, ..] problems)
                return Fail(string.Join('\n', problems));
            SoundPiece[] pieces = SoundPiece.Under(Folder);
            if (Array.Find(names, name => !pieces.Any(piece => piece.AnswersTo(name))) is { } unknown)
                return Fail(Suggestion.Unknown("sound", unknown, pieces.Select(piece => piece.Name)));

            // ToArray settles the choice before any file is written, so File.Exists sees the
            // folder as it was. With nothing to make, DefaultIfEmpty supplies a single 0, where
            // Max would otherwise throw.
            return pieces
                .Where(piece => all || (names.Length > 0 ? names.Any(piece.AnswersTo) : !File.Exists(piece.Output)))
                .ToArray()
                .AsParallel()
                .Select(Make)
                .DefaultIfEmpty()
                .Max();
        }
        catch (Exception error) when (error is ContentException or IOException)
        {
            return Fail(error.Message);
        }
    }

    static int Make(SoundPiece piece)
    {
        // Errors are caught for each piece, because one that escaped into the parallel query would
        // reach Run inside an AggregateException, which its filter does not match.
        try
        {
            byte[] ogg = piece.Encode();
            File.WriteAllBytes(piece.Output, ogg);
            // Decodes the bytes just encoded, so that the figures describe the OGG itself and not
            // the sound before encoding.
            return Report(piece, Waveform.Decode(ogg)!);
        }
        catch (Exception error) when (error is ContentException or FormatException or IOException)
        {
            return Fail(error is ContentException ? error.Message : $"{piece.Source}: {piece.Name}: {error.Message}");
        }
    }

    static int Report(SoundPiece piece, Waveform sound)
    {
        bool music = SoundPiece.IsMusic(piece.Name);
        double loudness = music ? Meter.Loudness(sound) : Meter.LoudestMoment(sound);
        double seam = Meter.Seam(sound);
        Console.WriteLine(
            $"{piece.Name, -28}{sound.Seconds, 6:F2} s   peak {Meter.Peak(sound), 5:F1} dB   loudness {loudness, 5:F1} dB   seam {seam:F1}"
        );

        return Mastering.FaultOf(sound, music) is { } fault ? Fail($"{piece.Source}: {piece.Name} {fault}") : 0;
    }

    static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}
