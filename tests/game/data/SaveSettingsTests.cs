/*
 * Checks the two settings a save depends on, its password and its file suffix, each parsed from a
 * command line argument. Values that cannot serve are refused with the setting named, and a suffix
 * at the length limit is carried through writes, damage and recovery on disk.
 */
namespace Kestovan.Tests;

public sealed class SaveSettingsTests
{
    [Fact]
    public void APasswordOrASuffixThatCannotMakeASaveStopsTheStartAndIsNamed()
    {
        (string Key, string Value)[] unusable =
        [
            ("Save:Password", "kestovan-\ud800"),
            ("Save:Suffix", new string('x', SaveNames.LongestSuffix + 1)),
            ("Save:Suffix", ".sav/x"),
            ("Save:Suffix", ".sav\0"),
        ];
        foreach (var (key, value) in unusable)
            Assert.Contains($"The setting {key} must", Assert.Throws<SettingException>(() => Read($"--{key}={value}")).Message);
    }

    [Fact]
    public void TheLongestSuffixMakesEveryFileOfASave()
    {
        using var folder = new TemporaryFolder();
        // 'ü' takes two bytes in UTF-8, so half the limit in characters fills it in bytes.
        var settings = Read($"--Save:Suffix={new string('ü', SaveNames.LongestSuffix / 2)}");
        var file = GameDataManager.GameDataKey + settings.SaveSuffix;
        var store = new SaveStore(folder.Path, settings.SavePassword, new Disk());
        store.Write(file, "key", 1);
        // The second write turns 1 into the previous copy, which the read falls back to.
        store.Write(file, "key", 2);
        File.WriteAllText(Path.Combine(folder.Path, file), "damaged");

        Assert.True(store.TryRead<int>(file, "key", out var value));
        Assert.Equal((1, SaveRecovery.FromPreviousCopy), (value, store.Recovery));
        Assert.Single(Directory.GetFiles(folder.Path, "*.unreadable*"));
    }

    private static AppSettings Read(string argument) => new(SettingsReader.From([argument]));
}
