/*
 * Defines the pack command, which turns the content folder under the current directory into
 * bundles in an output folder. The address and the folder are checked first, so a wrong call ends
 * before any packing starts. Errors that content or the disk can cause become a message and exit
 * code 1.
 */
using Vantorel.Engine.Assets.Bundles;
using Vantorel.Packer;

namespace Vantorel.Workbench.Pack;

/// <summary><c>./dev pack</c>: what the build does to content, to any folder and for a web server if need be.</summary>
static class PackTool
{
    public static Command Create()
    {
        Option<string> output = new("--output")
        {
            Description = "The folder for the bundles and their catalogue.",
            HelpName = "DIR",
            DefaultValueFactory = _ => "artifacts/bin/Vantorel.Desktop/release/bundles",
        };
        Option<string> address = new("--address")
        {
            Description = "The web folder that will serve the bundles. The game then needs only the catalogue.",
            HelpName = "URL",
        };
        Command command = new("pack", "Pack the content that changed into scrambled bundles.") { output, address };
        command.SetAction(given => Run(given.GetRequiredValue(output), given.GetValue(address) ?? ""));
        return command;
    }

    static int Run(string output, string address)
    {
        if (
            address != ""
            && !(Uri.TryCreate(address, UriKind.Absolute, out Uri? url) && url.Scheme is "http" or "https")
        )
            return Fail($"'{address}' is not an http or https address.");
        if (!Directory.Exists("content"))
            return Fail("There is no content folder here.");
        try
        {
            (int bundles, int written) = new BundlePacker { Address = address, Prepare = PictureRecorder.Record }.Pack(
                new FolderContent(".", "content").Files,
                output
            );
            Console.WriteLine($"{written} of {bundles} bundles written to {output}");
            // Having nothing to write is a success as well: 0 of the bundles written still gives
            // 0.
            return 0;
        }
        catch (Exception error) when (error is ContentException or IOException or UnauthorizedAccessException)
        {
            // Other kinds of exception pass the filter by and surface with their stack trace.
            return Fail(error.Message);
        }
    }

    static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}
