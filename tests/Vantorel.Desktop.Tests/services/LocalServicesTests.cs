using Vantorel.Desktop.Services;
using Vantorel.Engine.Assets;
using Vantorel.Engine.Assets.Text;
using Vantorel.Engine.Host;

namespace Vantorel.Desktop.Tests.Services;

public sealed class LocalServicesTests : IDisposable
{
    readonly string m_folder = Directory.CreateTempSubdirectory("vantorel-").FullName;

    /// <summary>
    /// Runs after the test method has returned, when its using locals have already let go of their
    /// files.
    /// </summary>
    public void Dispose() => Directory.Delete(m_folder, recursive: true);

    [Fact]
    public void ThePlayersRemoteValuesLieOverTheShippedOnesAndAWrongTypeGivesTheDefault()
    {
        FolderContent content = new();
        content.Put("config/remote.json", """{"A": 1, "B": 2, "ON": true}""");
        using LocalServices local = LocalServices.InMemory(
            RemoteFile("""{"B": 20, "C": "many", "ON": 0, "LIST": 6, "TEXT": "6"}""")
        );
        using World world = new(new() { Content = content });
        LocalRemoteConfig remote = local.Remote;

        remote.SetDefaults(
            new Dictionary<string, object>
            {
                ["C"] = 3,
                ["ON"] = true,
                ["KEPT"] = true,
            }
        );
        remote.Fetch(() => remote.Activate(() => { }));

        // A stands in the shipped file alone, B is 20 over the shipped 2, C is a text and so falls
        // to the default 3, and D, found nowhere, gives 0.
        Assert.Equal([1, 20, 3, 0], new[] { "A", "B", "C", "D" }.Select(remote.GetLong));
        // The player's 0 for ON is not taken as false, and the number 6 is not turned into text,
        // while the quoted "6" is.
        Assert.Equal(
            (true, true, "", "6"),
            (remote.GetBool("ON"), remote.GetBool("KEPT"), remote.GetString("LIST"), remote.GetString("TEXT"))
        );
    }

    [Fact]
    public void EachUnknownKeyAndWrongTypeOfTheRemoteFilesIsWarnedOf()
    {
        FolderContent content = new();
        content.Put("config/remote.json", """{"SHOW_NO_INTERNET": "no"}""");
        string file = RemoteFile(
            """{"FORCE_PLAY_BEGN": true, "NOT_BACK_TO_MAIN": "two", "USE_NEW_MASK": 1, "LEVEL_TEST_3": "x", "SHOW_SPECIAL_SHOP": 4}"""
        );
        using LocalServices local = LocalServices.InMemory(file);
        List<string> warned = [];
        using World world = new(new() { Content = content, Log = (_, message) => warned.Add(message) });

        local.Remote.Fetch(() => { });

        // The shipped file's warning comes first, then the player's in the order of its keys.
        // LEVEL_TEST_3 draws none, though the list of warnings must match exactly.
        Assert.Equal(
            [
                "content/config/remote.json holds a value that the game passes over: 'SHOW_NO_INTERNET' should be true or false, not \"no\"",
                $"{file} holds a value that the game passes over: 'FORCE_PLAY_BEGN' is no remote value; did you mean 'FORCE_PLAY_BEGIN'?",
                $"{file} holds a value that the game passes over: 'NOT_BACK_TO_MAIN' should be a whole number, not \"two\"",
                $"{file} holds a value that the game passes over: 'USE_NEW_MASK' should be true or false, not 1",
                $"{file} holds a value that the game passes over: 'SHOW_SPECIAL_SHOP' should be a text in quotes, not 4",
            ],
            warned
        );
    }

    [Fact]
    public void ABrokenRemoteFileIsNamedWithItsLine() =>
        Assert.Contains(
            "remote.json:2: ",
            Assert.Throws<ContentException>(() => LocalServices.Open(m_folder, RemoteFile("{\n\"A\": nope}"))).Message
        );

    [Fact]
    public void TheEventLogStaysWithinItsBoundAcrossLaunches()
    {
        using World world = new(new() { Content = new FolderContent() });
        // Five launches of 200 lines write about a million characters into the same folder, so the
        // bound has to hold over reopened logs as well as within one.
        for (int launch = 0; launch < 5; launch++)
        {
            using LocalServices local = LocalServices.Open(m_folder);
            for (int i = 0; i < 200; i++)
                local.Events.Write($"{new string('x', 1000)} {launch}");
        }
        Assert.InRange(
            Directory.GetFiles(m_folder).Sum(path => new FileInfo(path).Length),
            1,
            2 * EventLog.MaxFileBytes
        );
        // The newest line must be in events.log itself, complete by the time the services are
        // disposed.
        Assert.EndsWith("x 4\n", File.ReadAllText(Path.Combine(m_folder, "events.log")));
    }

    string RemoteFile(string json)
    {
        string path = Path.Combine(m_folder, "remote.json");
        File.WriteAllText(path, json);
        return path;
    }
}
