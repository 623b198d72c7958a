using Xunit.Abstractions;

namespace Kestovan.Tests;

/// <summary>
/// A seeded monkey plays across every screen while the SDK and the server fail at random. MONKEY_ACTIONS sets how many actions
/// each seed runs, and MONKEY_SEED_OFFSET is added to each seed; a failure names the seed, the action and those before it.
/// </summary>
public sealed class MonkeyTests(ITestOutputHelper output)
{
    private const int HomeEvery = 50;

    private static readonly int Actions = int.TryParse(Environment.GetEnvironmentVariable("MONKEY_ACTIONS"), out var count) ? count : 300;

    private static GameDataManager Saved => GameDataManager.Instance;

    [GameTheory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void NoActionBreaksTheGameOrItsCounts(int seed)
    {
        var first = seed + (int.TryParse(Environment.GetEnvironmentVariable("MONKEY_SEED_OFFSET"), out var offset) ? offset : 0);
        using var game = TestGame.Start(new GameOptions { Seed = first });
        var monkey = new Monkey(game, first);
        game.Faults = default;
        var seen = new HashSet<string>();
        while (monkey.Done < Actions)
        {
            var failure = Record.Exception(() =>
            {
                monkey.Act();
                seen.UnionWith(game.OpenWindows);
                if (BrokenRule() is { } broken)
                    throw new InvalidOperationException(broken);
                if (monkey.Done % HomeEvery == 0 && !monkey.TryGoHome())
                    throw new InvalidOperationException($"The home screen cannot be reached. Open windows: {string.Join(", ", game.OpenWindows)}.");
            });
            Assert.True(failure is null, $"Seed {first}, action {monkey.Done}: {failure}\nThe last actions:\n{monkey.Recent}");
        }

        output.WriteLine($"Seed {first}: {monkey.Done} actions; windows seen: {string.Join(", ", seen.Order())}.");
        output.WriteLine(string.Join(", ", monkey.Kinds.OrderBy(kind => kind.Key).Select(kind => $"{kind.Key} {kind.Value}")));
    }

    /// <summary>What is wrong with the player's counts and looks, if anything.</summary>
    private static string? BrokenRule()
    {
        (string Name, long Count)[] counts =
            [("coins", Saved.GetGold()), ("tickets", Saved.GetCardRoll()), ("screwdrivers", Saved.GetScrewdriverNum()), ("bombs", Saved.GetBombsNum())];
        if (counts.FirstOrDefault(count => count.Count < 0) is { Name: not null } negative)
            return $"There are {negative.Count} {negative.Name}.";
        foreach (var type in Enum.GetValues<SkinType>())
        {
            var worn = Saved.GetAllShopSkinDatas().Count(skin => skin._skinType == type && skin._status == SkinStatus.Select);
            if (worn != 1)
                return $"{worn} skins of the type {type} are in use.";
        }

        var themes = Saved.GetAllTheme().Count(theme => theme._status == ThemeStatus.Select);
        return themes == 1 ? null : $"{themes} themes are in use.";
    }
}
