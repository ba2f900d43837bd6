/*
 * Checks that settings survive failed writes, damaged files, blocked paths and a second opener.
 * Tests usually change one store and read the outcome through a new one on the same folder, since
 * that shows what reached the file. MemoryFolder serves where only the bytes matter, FailingFolder
 * breaks off its changes after a set number of steps, and temporary directories bring in the real
 * file system. Disposing a store saves it, so the ends of `using` blocks are steps of the tests.
 */
using System.Diagnostics;
using System.Text;
using Vantorel.Engine.Storage;

namespace Vantorel.Engine.Tests.Storage;

public sealed class SettingsStoreTests : EngineTest
{
    /// <summary>Only ends a test that hangs.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    readonly MemoryFolder m_folder = new();

    [Fact]
    public void ARunningWorldRetriesAFailedWriteByItself()
    {
        // StepsLeft starts at 0, so the first write already fails.
        FailingFolder disk = new(m_folder);
        SettingsStore store = new(disk);
        // The base class's world is closed first, then replaced by one that has the store as a
        // service, because it is the world's ticks that bring the retry.
        World.Dispose();
        using World world = new(new() { Content = Files, Services = [store] });
        store.SetInt("coins", 7);
        Assert.False(store.Flush());

        // The disk still fails during this first wait, so a retry that fails must be followed by
        // others. No Flush is called after the disk recovers.
        WaitTenSeconds();
        disk.StepsLeft = int.MaxValue;
        WaitTenSeconds();

        Assert.Equal(7, new SettingsStore(m_folder).GetInt("coins"));

        void WaitTenSeconds()
        {
            for (int i = 0; i < 10 * Time.TicksPerSecond; i++)
                world.Tick();
        }
    }

    [Fact]
    public void ValuesAreTypedAndReachTheFileOnlyWhenFlushed()
    {
        SettingsStore store = new(m_folder);
        store.SetInt("coins", -7);
        store.SetString("name", "\"Zoë\"\n🙂");
        // Half a surrogate pair has no valid UTF-8 form; it must not keep the other values from
        // being saved.
        store.SetString("half a pair", "\ud83d");
        store.SetInt("gone", 1);
        store.Delete("gone");
        Assert.Empty(new SettingsStore(m_folder).Keys);

        store.Flush();
        // Setting the value that is already there doesn't count as a change.
        store.SetInt("coins", -7);
        Assert.False(store.HasChanges);

        SettingsStore reopened = new(m_folder);
        Assert.Equal((-7, "\"Zoë\"\n🙂"), (reopened.GetInt("coins"), reopened.GetString("name")));
        // A value of the other type gives the caller's default: "name" holds text and "coins" a
        // number.
        Assert.Equal((3, "none"), (reopened.GetInt("name", 3), reopened.GetString("coins", "none")));
        Assert.False(reopened.Has("gone"));
    }

    [Fact]
    public void ChangesSavedTogetherReachTheFileOnlyAtTheEndOfTheOutermostBatch()
    {
        SettingsStore store = new(m_folder);
        store.SaveTogether(() =>
        {
            // The end of the inner batch writes nothing, and neither does the explicit Flush after
            // it. Both keys reach the file when the outer call returns, with no further Flush.
            store.SaveTogether(() => store.SetInt("keys", 0));
            store.Flush();
            Assert.Empty(new SettingsStore(m_folder).Keys);
            store.SetInt("coins", 100);
        });
        Assert.Equal(2, new SettingsStore(m_folder).Keys.Count);
    }

    /// <summary>
    /// Allows one step more in each round until a flush gets through, so a break at every step on
    /// the way is tried. After each break a new store must find either the old level or the new
    /// one, never a mixture, and the same store must succeed once the disk works again.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFlushCutShortAtAnyStepLeavesTheNewContentsOnceWrittenWholeAndIsRetried(bool fromDamagedFile)
    {
        for (var steps = 0; ; steps++)
        {
            MemoryFolder files = new();
            Save(files, 1);
            // The second save turns the first into the previous file. In the damaged case its 0 is
            // overwritten below, so the level to fall back to is 1; otherwise the current level is
            // 2.
            Save(files, fromDamagedFile ? 0 : 2);
            if (fromDamagedFile)
                files.Write(SettingsStore.FileName, "{"u8.ToArray());
            var old = fromDamagedFile ? 1 : 2;
            // A store on a damaged file saves at once in three steps: setting it aside, a write and a rename.
            var written = steps > (fromDamagedFile ? 3 : 0);
            FailingFolder failing = new(files) { StepsLeft = steps };
            SettingsStore store = new(failing);
            store.SetInt("level", 3);

            var saved = store.Flush();

            // Read from a copy, because opening a store on a damaged file changes the folder. With
            // an intact file, 0 steps break the write and leave 2, while 1 step completes the
            // write and fails at the next change, yet 3 is already found.
            var found = new SettingsStore(CopyOf(files)).GetInt("level");
            Assert.True(found == (written ? 3 : old), $"after {steps} steps the level is {found}");
            failing.StepsLeft = int.MaxValue;
            Assert.True(store.Flush());
            Assert.Equal(3, new SettingsStore(files).GetInt("level"));
            // The damaged file is set aside once, even when the first attempt to do so was cut
            // short.
            Assert.Equal(fromDamagedFile, files.Exists("settings.damaged-1.json"));
            if (saved)
            {
                // Shows that at least one failing round came before the flush that succeeded.
                Assert.NotEqual(0, steps);
                return;
            }
        }
    }

    /// <summary>
    /// The cases are an empty file, JSON cut off before its end, zero bytes, JSON that isn't an
    /// object, and a byte that isn't valid UTF-8.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\n  \"level\": 2")]
    [InlineData("\0\0\0\0")]
    [InlineData("[1, 2]")]
    [InlineData("{\"level\": \"\u00ff\"}")]
    public void ADamagedFileFallsBackToThePreviousOneAndIsKeptAside(string damage)
    {
        var bytes = Encoding.Latin1.GetBytes(damage);
        Save(m_folder, 1);
        Save(m_folder, 2);
        // Damaged twice: the second copy must get its own name instead of replacing the first, and
        // level 1 must still be there to fall back to after the first recovery.
        foreach (var aside in new[] { "settings.damaged-1.json", "settings.damaged-2.json" })
        {
            m_folder.Write(SettingsStore.FileName, bytes);
            Assert.Equal(1, new SettingsStore(m_folder).GetInt("level"));
            Assert.Equal(bytes, m_folder.Read(aside));
        }
    }

    [Fact]
    public async Task APipeWhereTheSaveIsWrittenFailsTheSaveInsteadOfHangingIt()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "makes a pipe");
        var folder = Directory.CreateTempSubdirectory("vantorel-").FullName;
        using SettingsStore store = SettingsStore.Open(folder);
        // Put there while the game runs, where each save writes its next copy.
        using (Process mkfifo = Process.Start("mkfifo", [Path.Combine(folder, "settings.tmp")]))
        {
            mkfifo.WaitForExit();
            Assert.Equal(0, mkfifo.ExitCode);
        }
        store.SetInt("level", 5);

        // Opening a pipe for writing blocks until something reads from it. The flush therefore
        // runs on another thread, and the time limit ends the waiting, not that thread.
        bool saved = await Task.Run(store.Flush).WaitAsync(Patience, TestContext.Current.CancellationToken);

        Assert.False(saved);
        Assert.Contains("is not a file", store.Failure);
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("endless device")]
    [InlineData("folder")]
    [InlineData("huge file")]
    public async Task ASaveThatCannotBeReadIsLeftAsItIsAndSaysWhyInOneLine(string what)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "makes a pipe");
        var folder = Directory.CreateTempSubdirectory("vantorel-").FullName;
        using (SettingsStore first = SettingsStore.Open(folder))
            first.SetInt("level", 5);
        var file = Path.Combine(folder, SettingsStore.FileName);
        // Leaves a good previous file beside the obstacle. For a damaged save the store would fall
        // back to it, but for one it can't read it must refuse to open and touch nothing.
        File.Move(file, Path.Combine(folder, "settings.previous.json"));
        switch (what)
        {
            case "pipe":
                using (Process mkfifo = Process.Start("mkfifo", [file]))
                {
                    mkfifo.WaitForExit();
                    Assert.Equal(0, mkfifo.ExitCode);
                }
                break;
            case "endless device":
                // This device never reaches an end, so reading it until the end would not return.
                File.CreateSymbolicLink(file, "/dev/zero");
                break;
            case "folder":
                Directory.CreateDirectory(file);
                break;
            default:
                // One byte over the limit is the smallest file that must be refused.
                File.WriteAllBytes(file, new byte[DiskFolder.MostBytes + 1]);
                break;
        }
        string[] before = Listing();

        // A hang would outlast the test, so it is given up on.
        Exception? opening = await Task.Run(() => Record.Exception(() => SettingsStore.Open(folder).Dispose()))
            .WaitAsync(Patience, TestContext.Current.CancellationToken);

        var refusal = Assert.IsType<UnreadableSaveException>(opening);
        Assert.Contains(file, Assert.Single(refusal.Message.Split('\n')));
        // Names and write times are compared, so setting a file aside, rewriting one or leaving a
        // new one behind would show.
        Assert.Equal(before, Listing());
        if (what == "folder")
            Directory.Delete(file);
        else
            File.Delete(file);
        // With the obstacle gone, the level comes from the previous file.
        using (SettingsStore free = SettingsStore.Open(folder))
            Assert.Equal(5, free.GetInt("level"));
        Directory.Delete(folder, recursive: true);

        string[] Listing() =>
            [
                .. Directory
                    .GetFileSystemEntries(folder)
                    .Order()
                    .Select(path => $"{path} {new FileInfo(path).LastWriteTimeUtc:O}"),
            ];
    }

    [Fact]
    public void AValueOfNeitherTypeGivesTheDefaultAndSparesTheRestAndIsToldOfOnce()
    {
        List<string> warned = [];
        using World world = Watching(warned);
        m_folder.Write(SettingsStore.FileName, """{"a": 1.5, "b": 99999999999, "c": [null], "coins": 8}"""u8.ToArray());
        // Loads and rewrites the file, so the odd values must pass through a save unchanged for
        // the warnings below to quote them.
        Save(m_folder, 1);

        SettingsStore store = new(m_folder);
        // "c" is asked for twice but warned of once. 99999999999 is a whole number but too large
        // for an int, so it gets the default as well.
        Assert.Equal([4, 4, 4, 8, 4], new[] { "a", "b", "c", "coins", "c" }.Select(key => store.GetInt(key, 4)));
        Assert.Equal("", store.GetString("coins"));
        Assert.Equal(
            [
                "settings.json holds 1.5 for a, which is not a whole number, so it counts as 4.",
                "settings.json holds 99999999999 for b, which is not a whole number, so it counts as 4.",
                "settings.json holds [null] for c, which is not a whole number, so it counts as 4.",
                "settings.json holds 8 for coins, which is not a text, so it counts as \"\".",
            ],
            warned
        );
    }

    [Fact]
    public void AFolderWhereThePreviousFileGoesIsSteppedRoundAndSavingGoesOn()
    {
        List<string> warned = [];
        using World world = Watching(warned);
        string folder = Directory.CreateTempSubdirectory("vantorel-").FullName;
        File.WriteAllText(Path.Combine(folder, SettingsStore.FileName), "{}");
        // A folder under this name can't be replaced by a file, so the step that keeps the
        // previous save fails. Every flush must still succeed.
        Directory.CreateDirectory(Path.Combine(folder, "settings.previous.json"));
        using (SettingsStore store = SettingsStore.Open(folder))
        {
            for (int level = 1; level <= 3; level++)
            {
                store.SetInt("level", level);
                Assert.True(store.Flush(), store.Failure);
            }
        }

        using (SettingsStore reopened = SettingsStore.Open(folder))
            Assert.Equal(3, reopened.GetInt("level"));
        // Three flushes met the folder, but it is told of once.
        Assert.Single(warned, warning => warning.StartsWith("settings.previous.json can't be replaced"));
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void ADataFolderDeletedUnderTheGameIsMadeAgainWithAllItsProgressAndLockedAgain()
    {
        string folder = Directory.CreateTempSubdirectory("vantorel-").FullName;
        using (SettingsStore store = SettingsStore.Open(folder))
        {
            store.SetInt("level", 5);
            store.Flush();
            Directory.Delete(folder, recursive: true);
            // Only "coins" changes after the folder is gone, yet "level" must be written again
            // too, from what the store holds in memory.
            store.SetInt("coins", 9);

            Assert.True(store.Flush(), store.Failure);
            // The folder made anew must be locked as the first one was, so a second store is still
            // turned away.
            Assert.Throws<FolderInUseException>(() => SettingsStore.Open(folder));
        }
        using (SettingsStore reopened = SettingsStore.Open(folder))
            Assert.Equal((5, 9), (reopened.GetInt("level"), reopened.GetInt("coins")));
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void ProgressTooLargeToReadBackIsNotWrittenAndTheSaveBeforeItStands()
    {
        string folder = Directory.CreateTempSubdirectory("vantorel-").FullName;
        using (SettingsStore store = SettingsStore.Open(folder))
        {
            store.SetInt("level", 5);
            store.Flush();
            // The text alone fills the limit, so the key and quotes around it push the file over.
            store.SetString("name", new string('x', DiskFolder.MostBytes));

            Assert.False(store.Flush());
            Assert.Contains("larger than any file of the game", store.Failure);
        }
        // Closing the store above saves too, and that attempt must not have replaced the earlier
        // file either.
        using (SettingsStore reopened = SettingsStore.Open(folder))
            Assert.Equal((5, ""), (reopened.GetInt("level"), reopened.GetString("name")));
        Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData("", "The data folder is named by an empty path.")]
    [InlineData("FILE", "The data folder FILE is a file.")]
    [InlineData("FILE/below", "The data folder FILE/below can't be made: ")]
    public void ADataFolderThatCannotBeMadeIsNamedWithWhatIsWrong(string path, string message)
    {
        string file = Path.Combine(Directory.CreateTempSubdirectory("vantorel-").FullName, "a file");
        File.WriteAllText(file, "");
        // FILE stands for the path of a real file, known only when the test runs; the expected
        // message gets the same path.
        path = path.Replace("FILE", file);

        IOException refusal = Assert.ThrowsAny<IOException>(() => SettingsStore.Open(path));
        // Only the start is compared, as the last case ends in a reason that isn't fixed here.
        // Assert.Single requires the message to be one line.
        Assert.StartsWith(message.Replace("FILE", file), Assert.Single(refusal.Message.Split('\n')));
        Directory.Delete(Path.GetDirectoryName(file)!, recursive: true);
    }

    [Fact]
    public void AFolderServesOneGameAtATimeAndClosingSaves()
    {
        var folder = Directory.CreateTempSubdirectory("vantorel-").FullName;
        using (SettingsStore first = SettingsStore.Open(folder))
        {
            first.SetInt("level", 5);
            Assert.Throws<FolderInUseException>(() => SettingsStore.Open(folder));
        }
        // Opens because disposing the first store released the folder, and finds the level
        // although Flush was never called.
        using (SettingsStore second = SettingsStore.Open(folder))
            Assert.Equal(5, second.GetInt("level"));
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>A world in this test's place that keeps the warnings logged from now on.</summary>
    World Watching(List<string> warned)
    {
        // The base class's world is closed before its replacement is made. The caller owns the new
        // world and disposes it.
        World.Dispose();
        return new(
            new()
            {
                Content = Files,
                Log = (level, message) =>
                {
                    if (level == LogLevel.Warning)
                        warned.Add(message);
                },
            }
        );
    }

    /// <summary>
    /// Saves by disposing the store. A second call on the same folder makes the first save the
    /// previous file.
    /// </summary>
    static void Save(IFolder folder, int level)
    {
        using SettingsStore store = new(folder);
        store.SetInt("level", level);
    }

    static MemoryFolder CopyOf(MemoryFolder folder)
    {
        MemoryFolder copy = new();
        foreach (var name in folder.Names)
            copy.Write(name, folder.Read(name));
        return copy;
    }

    /// <summary>Fails every change after the first few; a failing write leaves half its bytes behind.</summary>
    sealed class FailingFolder(IFolder files) : IFolder
    {
        /// <summary>
        /// Counts the changes that may still succeed. At 0, the initial value, the next one fails,
        /// and so does each one after it until a test raises the number.
        /// </summary>
        public int StepsLeft { get; set; }

        public bool Exists(string name) => files.Exists(name);

        public byte[] Read(string name) => files.Read(name);

        public void Write(string name, byte[] bytes)
        {
            // Half the bytes go in before the step is counted, so a failure leaves a cut-off file
            // as a full disk might. A write costs one step.
            files.Write(name, bytes[..(bytes.Length / 2)]);
            Step();
            files.Write(name, bytes);
        }

        public void Rename(string from, string to)
        {
            // Counted before the rename, which therefore happens completely or not at all.
            Step();
            files.Rename(from, to);
        }

        /// <summary>
        /// Leaves the wrapped folder alone, since tests go on reading it.
        /// </summary>
        public void Dispose() { }

        void Step()
        {
            if (StepsLeft-- <= 0)
                throw new IOException("The disk is full.");
        }
    }
}
