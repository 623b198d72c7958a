/*
 * Holds the save store to its promise that failures, power cuts, damage and foreign passwords
 * never cost a value that was safely written. Write and Read open a new store on the same folder
 * and disk each time, so a value passes between them only through the files. The disk's StepsLeft
 * sets how many steps succeed before it fails, and SetAside lists the unreadable files that the
 * store kept.
 */
namespace Kestovan.Tests;

public sealed class SaveStoreTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no case sees another's files.
    /// </summary>
    private readonly TemporaryFolder _folder = new();
    private readonly FailingDisk _disk = new();

    private string SaveFile => Path.Combine(_folder.Path, "save");

    public void Dispose() => _folder.Dispose();

    /// <summary>A kill or a failure after the new copy was whole leaves the new value; one before it, the old.</summary>
    [Fact]
    public void AFailureAtAnyStepOfAWriteLeavesTheOldValueOrTheNewAndTheNextWriteSucceeds()
    {
        var found = new List<string?>();
        // Each round lets one more disk step succeed, until a write gets through whole and ends
        // the loop.
        for (var step = 0; ; step++)
        {
            Write("older", "old");
            _disk.StepsLeft = step;
            if (Record.Exception(() => Write("new")) is null)
                break;

            // The limit is lifted so that the read, and the next round's writes, meet no failure.
            _disk.StepsLeft = int.MaxValue;
            var (value, recovery) = Read();
            found.Add(value);
            Assert.Equal(SaveRecovery.NotNeeded, recovery);
            Assert.Empty(SetAside());
        }

        // Three rounds failed: with no step allowed the old value stayed, with one or two the new
        // one was already in place.
        Assert.Equal(["old", "new", "new"], found);
        Assert.Equal(("new", SaveRecovery.NotNeeded), Read());
    }

    [Fact]
    public void APowerCutAtAnyMomentLeavesTheLastValueWrittenOrTheOneBeingWritten()
    {
        for (var steps = 0; ; steps++)
        {
            // Each round starts from an empty folder, so finding nothing counts as 0, the state
            // before the first write.
            foreach (var path in Directory.GetFiles(_folder.Path))
                File.Delete(path);
            var disk = new PowerCutDisk(_folder.Path) { StepsLeft = steps };
            var store = new SaveStore(_folder.Path, "password", disk);
            var written = 0;
            var cut = Record.Exception(() =>
            {
                for (var value = 1; value <= 3; value++, written++)
                    store.Write("save", "key", value);
            });
            Assert.True(cut is null or PowerCutException, cut?.ToString());

            disk.Cut();
            var after = new SaveStore(_folder.Path, "password", new Disk());
            var found = after.TryRead<int>("save", "key", out var value) ? value : 0;
            // The counter rises only after a write returns: a cut during the second write leaves
            // it at 1, and 1 or 2 may be found. After three whole writes only 3 can pass, as 4 was
            // never written.
            Assert.True(found == written || found == written + 1, $"Cut after {steps} steps, {written} written, {found} found.");
            Assert.Equal(SaveRecovery.NotNeeded, after.Recovery);
            Assert.Empty(SetAside());
            if (cut is null)
                break;
        }
    }

    [Fact]
    public void AnyDamageIsNoticedKeptAsideAndRecoveredFromThePreviousCopy()
    {
        Write("old", "the newest of all values");
        var sound = File.ReadAllBytes(SaveFile);
        // The value's text must not stand readable in the file.
        Assert.Equal(-1, sound.AsSpan().IndexOf("newest"u8));

        Mutations.Check(sound, damaged =>
        {
            File.WriteAllBytes(SaveFile, damaged);
            Assert.Equal(("old", SaveRecovery.FromPreviousCopy), Read());
            Assert.Equal(damaged, File.ReadAllBytes(Assert.Single(SetAside())));
            // Removed so that the next mutation finds exactly one file set aside, its own.
            File.Delete(SetAside()[0]);
        });
    }

    [Fact]
    public void SavesUnderAnotherPasswordAreNeverOverwrittenHoweverOftenItHappens()
    {
        var foreign = new List<byte[]>();
        for (var round = 0; round < 2; round++)
        {
            Write("old", "new");
            // Files set aside in the first round are left out here, so each foreign file is
            // counted once.
            foreign.AddRange(Directory.GetFiles(_folder.Path).Except(SetAside()).Select(File.ReadAllBytes));
            Assert.Equal((null, SaveRecovery.NothingLeft), Read("another password"));
        }

        Assert.Equal(foreign.Select(Convert.ToHexString).Order(), SetAside().Select(File.ReadAllBytes).Select(Convert.ToHexString).Order());
    }

    [Fact]
    public void ADamagedFileThatCouldNotBeMovedAtOnceDoesNotReplaceThePreviousCopy()
    {
        Write("old", "new");
        File.WriteAllText(SaveFile, "damaged");
        var store = new SaveStore(_folder.Path, "password", _disk);
        // The first disk step fails, so the damaged file stays in place though the value is still
        // read from the previous copy.
        _disk.StepsLeft = 0;
        Assert.True(store.TryRead<string>("save", "key", out _));

        _disk.StepsLeft = int.MaxValue;
        store.Write("save", "key", "newer");
        Assert.Equal("damaged", File.ReadAllText(Assert.Single(SetAside())));
        // With the current file gone, the read shows what the previous copy holds: "old", not the
        // damaged bytes.
        File.Delete(SaveFile);
        Assert.Equal("old", Read().Value);
    }

    private string[] SetAside() => Directory.GetFiles(_folder.Path, "*.unreadable*");

    private void Write(params string[] values)
    {
        var store = new SaveStore(_folder.Path, "password", _disk);
        foreach (var value in values)
            store.Write("save", "key", value);
    }

    private (string? Value, SaveRecovery Recovery) Read(string password = "password")
    {
        var store = new SaveStore(_folder.Path, password, _disk);
        return (store.TryRead<string>("save", "key", out var value) ? value : null, store.Recovery);
    }
}
