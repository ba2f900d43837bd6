using System.Text;
using System.Text.RegularExpressions;
using Vantorel.Engine.Assets.Bundles;
using Vantorel.Tests;
using static Vantorel.Tests.LoopbackServer;

namespace Vantorel.Engine.Tests.Assets;

public sealed class BundleTests : IDisposable
{
    // Characters that mean something in an address must mean nothing in a folder's name.
    readonly string m_folder = Directory.CreateTempSubdirectory("vantorel #%41 é-").FullName;
    readonly FolderContent m_files = new();
    readonly LoopbackServer m_server = new();
    readonly List<string> m_log = [];
    World? m_world;

    public BundleTests()
    {
        m_files.Put("content/config/store.json", "plain to see");
        m_files.Put("content/templates/gate.yaml", "at: [1, 2]");
        m_files.Put("content/levels/w1_1.yaml", "pieces: [{gate: [3, 4]}]");
        m_files.Put("content/levels/w1_2.yaml", "extends: level-w1_1");
        new BundlePacker().Pack(m_files.Files, m_folder);
    }

    public void Dispose()
    {
        m_world?.Dispose();
        m_server.Dispose();
        Directory.Delete(m_folder, recursive: true);
    }

    [Fact]
    public void TheKeyIsTheIdentifiersDigestInUpperCaseHexadecimal() =>
        Assert.Equal(
            "900150983CD24FB0D6963F7D28E17F729",
            Encoding.ASCII.GetString(EncryptedBundleUtils.DecryptXOR(new byte[33], "abc"))
        );

    [Fact]
    public void PackingScramblesAndWritesOnlyWhatChanged()
    {
        Assert.DoesNotContain("plain", File.ReadAllText(PathOf("core.bundle")));
        Assert.Equal((3, 0), new BundlePacker().Pack(m_files.Files, m_folder));

        m_files.Put("content/levels/w1_1.yaml", "at: [5, 5]");
        Assert.Equal((2, 1), new BundlePacker().Pack(m_files.Files.Where(file => file.Key != "level-w1_2"), m_folder));
        Assert.False(File.Exists(PathOf("level-w1_2.bundle")));
    }

    [Fact]
    public void ContentLoadsByKeyAndAKeyNeverBecomesAPath()
    {
        Launch();
        Assert.Equal("plain to see", Content.Get<TextAsset>("store").Text);
        Assert.Equal(new Vector2(3, 4), LoadLevel("level-w1_2")!.Instantiate().Children[0].Position);
        Assert.All(
            ["level-w9", "core", "../core", "./level-w1_1", PathOf("level-w1_1")],
            key => Assert.Null(LoadLevel(key))
        );
        Assert.Empty(m_log);
    }

    [Fact]
    public void WhatWasPreparedFromAFileTravelsWithItToTheWholePictureOnly()
    {
        m_files.Put("content/art/sky.svg", "<svg viewBox='0 0 8 8'><rect id='sun' width='2' height='2'/></svg>");
        m_files.Put("content/art/sea.svg", "<svg viewBox='0 0 8 8'/>");
        new BundlePacker { Prepare = file => file.Key == "sky" ? [7, 0, 9] : null }.Pack(m_files.Files, m_folder);
        Launch();

        Assert.Equal([7, 0, 9], Content.Get<Sprite>("sky").Prepared.ToArray());
        Assert.True(Content.Get<Sprite>("sky/sun").Prepared.IsEmpty);
        Assert.True(Content.Get<Sprite>("sea").Prepared.IsEmpty);
        Assert.Equal("plain to see", Content.Get<TextAsset>("store").Text);
        Assert.Empty(m_log);
    }

    [Fact]
    public void OverHttpALevelIsFetchedOnceUntilItIsCleared()
    {
        LaunchOverHttp(_ => true);
        IPending start = m_world!.Options.Content.Initialize()!;
        TickUntil(() => start.IsDone);
        Assert.Equal(["/core.bundle"], m_server.Requests.Select(request => request.Target));

        Template first = LoadLevel("level-w1_1")!;
        EncryptedBundleResource.ClearLevelBundle("level-w1");
        Assert.Same(first, LoadLevel("level-w1_1"));
        Assert.Equal(2, m_server.Requests.Length);

        EncryptedBundleResource.ClearLevelBundle("level-w1_1");
        Assert.NotSame(first, LoadLevel("level-w1_1")!);
        Assert.Equal(3, m_server.Requests.Length);
    }

    [Fact]
    public void ASecondRequestForAnAddressGetsTheLoadedBundleAndOneWithoutOptionsFails()
    {
        Launch();
        EncryptedBundleProvider provider = m_world!.Get<EncryptedBundleProvider>();
        BundleLocation location = new(PathOf("core.bundle"), new() { UseWebRequestForLocalBundles = true });

        AssetBundle? bundle = provider.Provide(location).WaitForCompletionHandler();

        Assert.NotNull(bundle);
        Assert.Same(bundle, provider.Provide(location).WaitForCompletionHandler());
        Assert.Equal("Invalid path in AssetBundleProvider: 'x'.", provider.Provide(new("x", null)).Error);
    }

    [Theory]
    [InlineData("busy", 3, "HTTP 503")]
    [InlineData("missing", 1, "HTTP 404")]
    [InlineData("breaks off", 3, "ended prematurely")]
    [InlineData("silent", 3, "Request timeout")]
    public void AFailingServerIsRetriedWhereThatMayHelpThenReportedAndAskedAgainLater(
        string fault,
        int tries,
        string cause
    )
    {
        bool healthy = false;
        Reply? failure = fault switch
        {
            "busy" => new("", 503),
            "missing" => new("", 404),
            "breaks off" => new("half of this") { BreaksOff = true },
            _ => null,
        };
        LaunchOverHttp(_ => healthy, failure);

        Assert.Null(LoadLevel("level-w1_1"));

        Assert.Equal(tries, m_log.Count);
        Assert.All(m_log[..^1], (line, i) => Assert.StartsWith($"Web request failed, retrying ({i + 1}/2)...\n", line));
        Assert.Contains($"Unable to load asset bundle from : {m_server.Address}/level-w1_1.bundle", m_log[^1]);
        Assert.Contains(cause, m_log[^1]);
        healthy = true;
        Assert.NotNull(LoadLevel("level-w1_1"));
    }

    [Fact]
    public void AnyFlippedByteIsAClearFailure()
    {
        Launch();
        byte[] sound = File.ReadAllBytes(PathOf("level-w1_1.bundle"));
        for (int i = 0; i < sound.Length; i++)
        {
            Damage("level-w1_1.bundle", sound, i);
            Assert.True(Loaded("level-w1_1") is { Result: null, HasFailed: true });
        }
        Assert.False(Loaded("level-w9").HasFailed);
        Assert.Equal(
            sound.Length,
            m_log.Count(line => Regex.IsMatch(line, @"level-w1_1\.bundle\nThe file is damaged"))
        );
        Assert.Null(m_world!.ExitCode);

        Damage("core.bundle", File.ReadAllBytes(PathOf("core.bundle")), 40);
        IPending start = m_world.Options.Content.Initialize()!;
        TickUntil(() => start.IsDone || m_world.ExitCode is not null);
        Assert.Equal(1, m_world.ExitCode);
        Assert.Contains("core.bundle\nThe file is damaged", m_log[^1]);
    }

    [Theory]
    [InlineData("\"bundles\"", "\"bundl")]
    [InlineData("\"bundles\"", "\"bundlez\"")]
    [InlineData("\"core.bundle\"", "\"../core.bundle\"")]
    [InlineData("\"core.bundle\"", "null")]
    [InlineData("\"gate\"", "null")]
    [InlineData("\"Template\"", "\"Temple\"")]
    public void ADamagedCatalogueIsAClearFailure(string sound, string damaged)
    {
        string path = PathOf(BundleCatalogue.FileName);
        File.WriteAllText(path, File.ReadAllText(path).Replace(sound, damaged));
        Assert.Contains("missing or damaged", Assert.Throws<ContentException>(Launch).Message);
    }

    static Template? LoadLevel(string key) => Loaded(key).Result;

    static Load<Template> Loaded(string key)
    {
        Load<Template> load = Content.Load<Template>(key);
        TickUntil(() => load.IsDone);
        return load;
    }

    string PathOf(string file) => Path.Combine(m_folder, file);

    void Damage(string file, byte[] sound, int at) =>
        File.WriteAllBytes(PathOf(file), [.. sound[..at], (byte)(sound[at] ^ 0x10), .. sound[(at + 1)..]]);

    void Launch() => m_world = new(new() { Content = new BundleContent(m_folder), Log = (_, line) => m_log.Add(line) });

    void LaunchOverHttp(Func<Request, bool> serves, Reply? otherwise = null)
    {
        new BundlePacker { Address = m_server.Address }.Pack(m_files.Files, m_folder);
        m_server.Answer = request => serves(request) ? new(File.ReadAllBytes(PathOf(request.Target[1..]))) : otherwise;
        Launch();
    }
}
