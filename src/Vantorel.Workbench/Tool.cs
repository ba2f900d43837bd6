/*
 * Gives the workbench's commands their shared parts, so that an option reads and fails alike
 * wherever it is used. A command is built from the arguments and options made here and is handed
 * its work through Doing, which turns expected failures into a message and an exit code. Options
 * hold null when not given, and the defaults named in their descriptions are text only, so the
 * command has to apply them itself. PrintJson and ReadJson share one set of settings, so property
 * names and enum values match in both directions.
 */
using System.CommandLine.Parsing;
using System.Text.Json;
using System.Text.Json.Serialization;
using Vantorel.Game.Services;

namespace Vantorel.Workbench;

/// <summary>What the commands share: common options, how they fail, and their last line.</summary>
static class Tool
{
    public const int FAILURE = 1;

    /// <summary>Tells <c>./dev</c> to try again on a virtual display.</summary>
    const int NO_DISPLAY = 75;

    const int SMALLEST_SIDE = 64;
    const int LARGEST_SIDE = 8192;

    /// <summary>
    /// Repeats the two limits above as words, so they have to change together.
    /// </summary>
    public const string SIZE_RULE = "WxH, such as 1920x1080, with sides from 64 to 8192";

    /// <summary>
    /// Web defaults write camelCase names without line breaks, and the converter does the same for
    /// enum values, so one report is one line that ReadJson can take.
    /// </summary>
    static readonly JsonSerializerOptions s_json = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase) },
    };

    public static Argument<string> LevelArgument() =>
        new("LEVEL")
        {
            Description = "A level path from the catalogue, the name of a level in tests/levels, or a file.",
        };

    public static Argument<string> PictureArgument() => new("FILE.png") { Description = "The picture to write." };

    public static Option<string> TextOption(string name, string value, string description) =>
        new(name) { HelpName = value, Description = description };

    public static Option<string> RouteOption() =>
        TextOption("--route", "FILE", "The route to play, in place of the one beside the level.");

    public static Option<string> LeaderboardOption() =>
        TextOption(
            "--leaderboard",
            "URL",
            "Talk to the leaderboard at this address, such as a test server on loopback."
        );

    /// <summary>The services that a leaderboard's address calls for; none without one.</summary>
    public static IEnumerable<object> LeaderboardAt(string? address) =>
        address is null ? [] : [new ServiceSettings { leaderboardAddress = address }];

    public static Option<int?> CountOption(string name, string description)
    {
        Option<int?> option = new(name) { HelpName = "N", Description = description };
        option.Validators.Add(given =>
        {
            // Looks at the raw token, so '-5' gets this message; zero and up pass, and no upper
            // limit is set.
            if (given.Tokens is [{ Value: ['-', ..] }])
                given.AddError($"{name} cannot be negative.");
        });
        return option;
    }

    public static Option<int?> SeedOption() => CountOption("--seed", "Seeds the game and the jitter. [default: 0]");

    /// <param name="usual">What it is when not given, if not 0.</param>
    public static Option<int?> JitterOption(int? usual = null) =>
        CountOption(
            "--jitter",
            "Each press and release comes 0 to N ticks late." + (usual is { } ticks ? $" [default: {ticks}]" : "")
        );

    public static Option<int?> WorkersOption() =>
        CountOption("--workers", "Play in N processes at once. [default: one for each processor]");

    public static Option<Vector2?> SizeOption() =>
        new("--size")
        {
            HelpName = "WxH",
            Description = "The size of the screen in pixels. [default: 1280x720]",
            CustomParser = ReadSize,
        };

    /// <summary>
    /// Must match the default in SizeOption's description, which sets no value itself.
    /// </summary>
    public static Vector2 UsualSize => new(1280, 720);

    /// <summary>Gives a command its work. Bad input ends in a message, not in a stack trace.</summary>
    public static Command Doing(this Command command, Func<ParseResult, int> work)
    {
        command.SetAction(given =>
        {
            try
            {
                return work(given);
            }
            catch (Exception error)
                when (error
                        is ContentException
                            or UsageException
                            or SessionException
                            or RouteException
                            or NoDisplayException
                            or IOException
                            or UnauthorizedAccessException
                )
            {
                // Goes to standard error, so that a report on standard output stays free of
                // messages. Exceptions not listed above pass on to the caller.
                Console.Error.WriteLine(error.Message);
                return error is NoDisplayException ? NO_DISPLAY : FAILURE;
            }
        });
        return command;
    }

    public static void PrintJson<T>(T report) => Console.WriteLine(JsonSerializer.Serialize(report, s_json));

    public static T ReadJson<T>(string line) => JsonSerializer.Deserialize<T>(line, s_json)!;

    /// <summary>A size in pixels, such as 1920x1080.</summary>
    public static Vector2? ParseSize(string text)
    {
        // '1920x1080' gives two sides; '1920', '1920x1080x2' and '63x720' give null, the last for
        // a side below 64.
        return text.Split('x') is [var w, var h] && Side(w) is { } width && Side(h) is { } height
            ? new(width, height)
            : null;

        static int? Side(string text) =>
            int.TryParse(text, out int side) && side is >= SMALLEST_SIDE and <= LARGEST_SIDE ? side : null;
    }

    static Vector2? ReadSize(ArgumentResult given)
    {
        if (ParseSize(given.Tokens[0].Value) is { } size)
            return size;
        // The error has to be added, as the null returned below would otherwise look like an
        // option that was not given.
        given.AddError($"--size is {SIZE_RULE}.");
        return null;
    }
}
