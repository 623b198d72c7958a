namespace Kestovan.Tests;

public sealed class SaveStoreTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly FailingDisk _disk = new();

    private string SaveFile => Path.Combine(_folder.Path, "save");

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void AFailureAtAnyStepOfAWriteLeavesTheOldValueAndTheNextWriteSucceeds()
    {
        var step = 0;
        for (; ; step++)
        {
            Write("older", "old");
            _disk.StepsLeft = step;
            if (Record.Exception(() => Write("new")) is null)
                break;

            _disk.StepsLeft = int.MaxValue;
            Assert.Equal(("old", SaveRecovery.NotNeeded), Read());
        }

        Assert.Equal(3, step);
        Assert.Equal(("new", SaveRecovery.NotNeeded), Read());
    }

    [Fact]
    public void AnyDamageIsNoticedKeptAsideAndRecoveredFromThePreviousCopy()
    {
        Write("old", "the newest of all values");
        var sound = File.ReadAllBytes(SaveFile);
        Assert.Equal(-1, sound.AsSpan().IndexOf("newest"u8));

        Mutations.Check(sound, damaged =>
        {
            File.WriteAllBytes(SaveFile, damaged);
            Assert.Equal(("old", SaveRecovery.FromPreviousCopy), Read());
            Assert.Equal(damaged, File.ReadAllBytes(Assert.Single(SetAside())));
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
        _disk.StepsLeft = 0;
        Assert.True(store.TryRead<string>("save", "key", out _));

        _disk.StepsLeft = int.MaxValue;
        store.Write("save", "key", "newer");
        Assert.Equal("damaged", File.ReadAllText(Assert.Single(SetAside())));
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
