/*
 * Runs the launcher against a test patch site and checks that an update is either taken whole or
 * leaves the last complete version in force. A typical test publishes a version, launches a game,
 * answers its messages, and compares the version started, the requests received and the files
 * under the patches folder. Install puts a version in place beforehand, and VersionWithoutNetwork
 * tells afterwards which one is kept. Launches within a test share one data folder, so each game
 * is disposed before the next starts.
 */
using System.Collections.Concurrent;
using System.Text;
using GameMain;
using Kestovan.Content;

namespace Kestovan.Tests;

public sealed class DownloadTests : LauncherTest
{
    /// <summary>
    /// The 2048 bytes make exactly 2.00 KB, which the progress text further down relies on.
    /// </summary>
    private static readonly byte[] Note = Encoding.UTF8.GetBytes(new string('n', 2048));
    /// <summary>
    /// Files on the site are named by the hash of their content, so a changed file gets a new
    /// address.
    /// </summary>
    private static readonly string NoteFile = $"files/{PackageEntry.HashOf(Note)}";

    [GameFact]
    public void OnlyWhatChangedIsFetchedOnceAndAChangedTableIsInForceInTheSameRun()
    {
        var table = TestPatchSite.Shipped.Read(TbTheme_Config.FileName);
        // Theme_A is seven bytes long and its last letter lies at offset 6. Swapping one letter
        // for another keeps every length and offset in the table as it was.
        table[table.AsSpan().IndexOf("Theme_A"u8) + 6] = (byte)'B';
        Site.Publish("two", (TbTheme_Config.FileName, table));
        using (var game = Launch(Site.Arguments))
        {
            Assert.Equal("Found update patch files, Total count 1 Total size 0.1MB", game.WaitForMessage());
            game.AnswerMessage(ok: true);
            game.WaitForWindow(Home);
            // Loads the saved data afresh, to show that the game built it from the downloaded
            // table and not from the shipped one.
            SaveFileManager.Instance.Init();
            Assert.Equal("Theme_B", SaveFileManager.Instance.Load<GameData>(GameDataManager.GameDataKey).ThemeData[0]._icon);
        }

        using (var again = Launch(Site.Arguments))
            Assert.Equal("two", Started(again));
        // The second launch finds the file in place, so over both runs the site was asked for it
        // once.
        Assert.Equal([$"files/{PackageEntry.HashOf(table)}"], AssetRequests);
    }

    [GameFact]
    public void DecliningTheFoundFilesQuitsAndFetchesNothing()
    {
        Site.Publish("two", ("note", Note));
        using var game = Launch(Site.Arguments);
        Assert.StartsWith("Found update patch files", game.WaitForMessage());
        game.AnswerMessage(ok: false);
        Assert.True(game.Host.Runtime.QuitRequested);
        Assert.False(HasEntered(game));
        Assert.Empty(AssetRequests);
    }

    [GameTheory]
    [InlineData("truncated")]
    [InlineData("corrupted")]
    [InlineData("oversized with other bytes")]
    [InlineData("missing")]
    public void AnUnsoundFileIsNeverStoredAndCanBeRetried(string fault)
    {
        Site.Publish("two", ("note", Note));
        // The faults differ in what gives them away: one byte too few, the right length with
        // shifted bytes, one byte too many in front so that even the first 2048 bytes are wrong,
        // or no file.
        Site.Put(NoteFile, fault switch { "truncated" => Note[..^1], "corrupted" => [.. Note[1..], 0], "missing" => null, _ => [0, .. Note] });
        using var game = Launch(Site.Arguments);
        game.AnswerMessage(ok: true);
        Assert.Equal("Failed to download file : note", game.WaitForMessage());
        // A failed download leaves nothing behind under patches, not even a partial file.
        Assert.DoesNotContain(Directory.GetFiles(DataFolder, "*", SearchOption.AllDirectories), file => file.Contains("patches"));

        // What follows the declared size is cut off.
        Site.Put(NoteFile, [.. Note, .. new byte[1 << 20]]);
        // Two messages are confirmed: the one about the failure, and the one that comes before the
        // download starts again.
        game.AnswerMessage(ok: true);
        game.AnswerMessage(ok: true);
        Assert.Equal("two", Started(game));
        Assert.Equal(Note, game.Host.Resources.Read("note"));
    }

    [GameFact]
    public void TheFallbackHostDeliversWhatTheFirstSpoilsAndIsAskedFirstFromThenOn()
    {
        using var fallback = new TestPatchSite();
        fallback.Publish("two", ("note", Note));
        Site.Publish("two", ("note", Note));
        // The zeros have the declared length, so only the hash shows that this copy is wrong.
        Site.Put(NoteFile, new byte[Note.Length]);
        using var game = Launch([.. Site.Arguments, $"--Packages:FallbackHostServer={fallback.Address}"]);
        game.AnswerMessage(ok: true);
        Assert.Equal("two", Started(game));
        // The first host still serves the version and the manifest; only the file it spoiled is
        // fetched from the fallback.
        Assert.Equal([PatchSite.VersionFile, PatchSite.ManifestFile("two"), NoteFile], Site.Requests);
        Assert.Equal([NoteFile], fallback.Requests);
    }

    [GameFact]
    public void OnceTheFallbackHostHasAnsweredASilentFirstHostIsNotWaitedForAgain()
    {
        using var fallback = new TestPatchSite();
        fallback.Publish("two", ("note", Note));
        Site.Silent = true;
        // Limits of one second keep the test short, as the silent host has to run into one of
        // them.
        var times = new PatchTimes { Version = TimeSpan.FromSeconds(1), Manifest = TimeSpan.FromSeconds(1), FileSilence = TimeSpan.FromSeconds(1) };
        using var game = Launch([.. Site.Arguments, $"--Packages:FallbackHostServer={fallback.Address}"], new GameOptions { PatchTimes = times });
        game.AnswerMessage(ok: true);
        Assert.Equal("two", Started(game));
        // Only the version request waits for the silent host. The manifest and the file then go
        // straight to the fallback, without another wait.
        Assert.Equal([PatchSite.VersionFile], Site.Requests);
        Assert.Equal([PatchSite.VersionFile, PatchSite.ManifestFile("two"), NoteFile], fallback.Requests);
    }

    /// <summary>
    /// The cases are a version name that climbs out of its folder, a version without a manifest,
    /// and a manifest whose file hash is a path.
    /// </summary>
    [GameTheory]
    [InlineData("../../version", null, "更新静态版本失败")]
    [InlineData("absent", null, "更新清单失败")]
    [InlineData("two", "../../escaped", "更新清单失败")]
    public void NamesThatClimbOutOrLeadNowhereAreRefused(string version, string? hash, string message)
    {
        Site.Put(PatchSite.VersionFile, Encoding.UTF8.GetBytes(version));
        // Padding brings the hash to the usual 64 characters, so its length does not give it away.
        // The manifest is also signed with the site's key and carries the shipped sequence number,
        // which leaves the hash as the reason for the refusal.
        var manifest = new PackageManifest("two", [new("note", 1, hash?.PadRight(64, 'a') ?? "", [])]) { Sequence = TestPatchSite.Shipped.Manifest.Sequence };
        Site.Put(PatchSite.ManifestFile("two"), Signing.Manifest(manifest, Site.Key).Bytes);
        using var game = Launch(Site.Arguments);
        Assert.Contains(message, game.WaitForMessage());
        Assert.Empty(AssetRequests);

        game.AnswerMessage(ok: false);
        Assert.True(game.Host.Runtime.QuitRequested);
    }

    [GameFact]
    public void ProgressShowsAndEndingHalfWayOrDecliningLeavesTheLastCompleteVersion()
    {
        Install("two");
        Site.Publish("three", ("note", Note));
        // The site stops half way through the note, so the launcher stays at 1.00 KB of 2.00 KB
        // and the game is disposed in the middle of the download.
        Site.Stalls = true;
        using (var game = Launch(Site.Arguments))
        {
            game.AnswerMessage(ok: true);
            game.WaitForProgress(0.5f);
            Assert.StartsWith("正在更新，已更新0，总更新1，已更新大小1.00 KB，总更新大小2.00 KB，更新进度0.5，", game.Text("UILoadUpdate/m_textDesc"));
        }

        // The update is announced as optional, so declining it enters the game with version two
        // instead of quitting.
        Site.Announce(UpdateType.ResourceUpdate, UpdateStyle.Optional, UpdateNotice.Notice);
        using var next = Launch(Site.ArgumentsWithUpdateData);
        next.AnswerMessage(ok: false);
        Assert.Equal("two", Started(next));
    }

    /// <summary>The steps are the write and the rename of the file, and then, after the three of the logic's save, of the manifest.</summary>
    [GameTheory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(6)]
    public void ADiskThatFailsAtAnyStepLeavesTheLastCompleteVersionAndTheNextTrySucceeds(int step)
    {
        Install("two");
        Site.Publish("three", ("note", Note));
        // StepsLeft is the number of steps that still succeed: 0 fails the write of the file, 1
        // its rename, 5 the write of the manifest and 6 its rename.
        var disk = new FailingDisk { StepsLeft = step };
        using (var game = Launch(Site.Arguments, new GameOptions { Disk = disk }))
        {
            game.AnswerMessage(ok: true);
            // Waiting for the log line as well makes sure that the launcher has dealt with the
            // failure before the game is disposed.
            game.RunUntil(() => disk.HasFailed && game.Log.Lines.Any(line => line.Contains("The disk is full.")));
        }

        Assert.Equal("two", VersionWithoutNetwork());
        // The same folder now gets a working disk, so whatever the failed attempt left must not
        // block the update.
        Install("three");
    }

    [GameFact]
    public void OnceAnUpdateIsKeptTheCacheHoldsOnlyTheFilesThatItsManifestNames()
    {
        Install("two");
        var files = Path.Combine(DataFolder, "patches", "files");
        // Stands for a download that was broken off; no manifest names it, so the next update has
        // to clear it away.
        File.WriteAllText(Path.Combine(files, $"{new string('0', 64)}.part"), "half");
        Install("three");
        // The file that Install publishes holds the version's name as its content, hence this
        // hash. The file of version two is gone as well.
        Assert.Equal([PackageEntry.HashOf("three"u8)], Directory.GetFiles(files).Select(Path.GetFileName));
    }

    [GameFact]
    public void OnceTheCurrentProgramHasKeptItsVersionWhatEarlierProgramsKeptIsRemoved()
    {
        var patches = Path.Combine(DataFolder, "patches");
        // This build is one sequence number older than the shipped one and serves as the content
        // folder of an earlier program. The version it keeps is recorded in a file named after
        // that build.
        using (var earlier = new TestBuild(TestPatchSite.Shipped.Manifest.Sequence - 1, ("built", "earlier"u8.ToArray())))
        {
            Site.Publish("two", ("note", "two"u8.ToArray()));
            using var game = Launch(Site.Arguments, new GameOptions { ContentFolder = earlier.Folder });
            game.AnswerMessage(ok: true);
            Assert.Equal("two", Started(game));
            Assert.Equal([$"over-{earlier.Package.Manifest.Version}.json"], Directory.GetFiles(patches).Select(Path.GetFileName));
        }

        // Install runs the current program, which writes a record under its own version and drops
        // the earlier record with its file.
        Install("three");
        Assert.Equal([$"over-{ShippedVersion}.json"], Directory.GetFiles(patches).Select(Path.GetFileName));
        Assert.Equal([PackageEntry.HashOf("three"u8)], Directory.GetFiles(Path.Combine(patches, "files")).Select(Path.GetFileName));
    }

    [GameFact]
    public void AnUpdateReadsTheShippedManifestOnceHoweverManyFilesItClearsAway()
    {
        Install("two");
        var patches = Path.Combine(DataFolder, "patches");
        // Five stale records and five partial files give the clean-up ten things to remove, so
        // reading the shipped manifest for each of them would show in the count.
        foreach (var left in Enumerable.Range(0, 5))
        {
            File.WriteAllText(Path.Combine(patches, $"over-earlier{left}.json"), "{}");
            File.WriteAllText(Path.Combine(patches, "files", $"{left}.part"), "half");
        }

        Site.Publish("three", ("note", Note));
        var disk = new CountingDisk();
        using var game = Launch(Site.Arguments, new GameOptions { Disk = disk });
        game.AnswerMessage(ok: true);
        Assert.Equal("three", Started(game));
        Assert.Equal([$"over-{ShippedVersion}.json"], Directory.GetFiles(patches).Select(Path.GetFileName));
        // The lookup uses the full path, so reads of other manifests do not count.
        Assert.Equal(1, disk.Reads.GetValueOrDefault(Path.Combine(game.Host.Resources.ShippedFolder, PackageManifest.FileName)));
    }

    [GameFact]
    public void FilesThatTheDiskWillNotRemoveLeaveTheKeptUpdateInForce()
    {
        Install("two");
        Site.Publish("three", ("note", Note));
        // Only deleting fails on this disk. The new version is written before the clean-up, so a
        // failure there is logged and does not undo the update.
        using (var game = Launch(Site.Arguments, new GameOptions { Disk = new FailingDisk { DeletesFail = true } }))
        {
            game.AnswerMessage(ok: true);
            Assert.Equal("three", Started(game));
            Assert.Contains("Files that are no longer used cannot be removed: The disk is full.", game.Log.Lines);
        }

        Assert.Equal("three", VersionWithoutNetwork());
    }

    [GameFact]
    public void WhenTheMissingFilesCannotBeCountedCancelQuitsAndTheInstalledVersionStays()
    {
        Install("two");
        // The note has the same bytes that version two already stored, so finding out what is
        // missing involves reading a cached file; the other file is new.
        Site.Publish("three", ("note", "two"u8.ToArray()), ("other", [3]));
        var disk = new FailingDisk { Failure = () => new IOException("The disk cannot be read.") };
        using (var game = Launch(Site.Arguments, new GameOptions { Disk = disk }))
        {
            // Reads may fail only from this point on, because the launcher needs the disk to get
            // this far.
            game.RunUntil(() => game.Log.Lines.Contains("Updatable resource mode detected."));
            disk.ReadsFail = true;
            Assert.Contains("创建补丁下载器失败！点击确认重试 \n \n <color=#FF0000>原因The disk cannot be read.", game.WaitForMessage());
            game.AnswerMessage(ok: false);
            Assert.True(game.Host.Runtime.QuitRequested);
            Assert.False(HasEntered(game));
        }

        Assert.Equal("two", VersionWithoutNetwork());
    }

    [Fact]
    public void PublishingAgainAddsOnlyWhatTheSiteLacksAndKeepsThePackagesNumber()
    {
        var entries = TestPatchSite.Shipped.Manifest.Entries;
        var (kept, damaged) = (Path.Combine(Site.Folder, PatchSite.AssetFile(entries[0])), Path.Combine(Site.Folder, PatchSite.AssetFile(entries[1])));
        var first = PatchSiteWriter.Write(TestPatchSite.Shipped, Site.Folder, Site.Key);
        // The old date is a marker: writing the file again would replace it, so finding it
        // unchanged proves that the file was left alone.
        File.SetLastWriteTimeUtc(kept, DateTime.UnixEpoch);
        File.WriteAllText(damaged, "damaged");

        var second = PatchSiteWriter.Write(TestPatchSite.Shipped, Site.Folder, Site.Key);
        Assert.Equal(DateTime.UnixEpoch, File.GetLastWriteTimeUtc(kept));
        // The damaged file has the right name but the wrong content, so publishing must compare
        // the content and not just look for the file.
        Assert.Equal(entries[1].Sha256, PackageEntry.HashOf(File.ReadAllBytes(damaged)));
        var served = File.ReadAllBytes(Path.Combine(Site.Folder, PatchSite.ManifestFile(ShippedVersion)));
        var built = TestPatchSite.Shipped.Manifest.Sequence;
        // The number is the same in both results and in the signed manifest that the site serves,
        // so publishing twice does not raise it.
        Assert.Equal((built, built, built), (first.Manifest.Sequence, second.Manifest.Sequence, SignedManifest.Read(served, File.ReadAllText(Repository.PublicKeyFile)).Manifest.Sequence));
    }

    [GameFact]
    public void ADownloadedFileThatIsDamagedLaterIsNotUsedButFetchedAgain()
    {
        Install("two");
        // The replacement is as long as the original content, two, so the size alone cannot reveal
        // the damage.
        File.WriteAllText(Assert.Single(Directory.GetFiles(Path.Combine(DataFolder, "patches", "files"))), "owt");
        // Without a network the file cannot be fetched again, so the game falls back to the
        // shipped version.
        Assert.Equal(ShippedVersion, VersionWithoutNetwork());
        Install("two");
    }

    /// <summary>
    /// Each damaged copy of a small manifest must either fail with InvalidDataException or yield
    /// only hashes of 64 lowercase hex digits. Such a hash holds no separators or dots, so a file
    /// name made from it cannot lead out of the cache folder.
    /// </summary>
    [Fact]
    public void ADamagedManifestIsRefusedOrNamesOnlyFilesWithinTheCache()
    {
        var sound = TestPatchSite.Shipped.Manifest;
        var cache = new PatchCache(DataFolder, DataFolder, new Disk());
        Mutations.Check(AssetJson.Write(sound with { Entries = [.. sound.Entries.Take(3)] }), damaged =>
        {
            PackageManifest? manifest = null;
            if (Record.Exception(() => manifest = PackageManifest.Parse(damaged)) is { } error)
                Assert.IsType<InvalidDataException>(error);
            else
                Assert.All(cache.Missing(cache.Open(manifest!).Manifest), entry => Assert.Matches("^[0-9a-f]{64}$", entry.Sha256));
        });
    }

    /// <summary>Counts how often each file is read whole.</summary>
    private sealed class CountingDisk : Disk
    {
        /// <summary>
        /// Concurrent, so that reads from several threads are counted correctly.
        /// </summary>
        public ConcurrentDictionary<string, int> Reads { get; } = new();

        public override byte[] Read(string path)
        {
            // Counts before reading, so a read that throws is counted too.
            Reads.AddOrUpdate(path, 1, (_, count) => count + 1);
            return base.Read(path);
        }
    }
}
