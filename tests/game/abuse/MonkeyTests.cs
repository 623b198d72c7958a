using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Xunit.Abstractions;

namespace Kestovan.Tests;

/// <summary>
/// A seeded monkey plays across every screen while the SDK and the server fail at random, and the game is restarted on its own
/// data now and then; each time, the save must hold the record as the game left it. MONKEY_ACTIONS sets how many actions each
/// seed runs, and MONKEY_SEED_OFFSET is added to each seed; a failure names the seed, the action and those before it.
/// </summary>
public sealed class MonkeyTests(ITestOutputHelper output)
{
    private const int HomeEvery = 50;

    private static readonly int Actions = int.TryParse(Environment.GetEnvironmentVariable("MONKEY_ACTIONS"), out var count) ? count : 400;

    /// <summary>How many actions are played between two starts of the game.</summary>
    private static readonly int Stretch = Math.Clamp(Actions / 2, 1, 2000);

    private static readonly JsonSerializerOptions RecordJson = new()
    {
        IncludeFields = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    private static GameDataManager Saved => GameDataManager.Instance;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void NoActionBreaksTheGameOrItsCounts(int seed)
    {
        seed += int.TryParse(Environment.GetEnvironmentVariable("MONKEY_SEED_OFFSET"), out var offset) ? offset : 0;
        using var folder = new TemporaryFolder();
        var path = folder.Path;
        var roleGivenUp = false;
        for (var done = 0; done < Actions; done += Stretch)
        {
            var (start, length, givenUp) = (done, Math.Min(Stretch, Actions - done), roleGivenUp);
            var (told, left, stillGivenUp) = FreshLogic.Run(() => Play(path, seed, start, length, givenUp));
            roleGivenUp = stillGivenUp;
            output.WriteLine(told);
            var stored = StoredRecord(path);
            Assert.True(stored is not null && JsonNode.DeepEquals(JsonNode.Parse(left), stored),
                $"Seed {seed}, actions {start} to {start + length}: the game left the record\n{left}\nbut its save holds\n{stored?.ToJsonString()}");
        }
    }

    /// <summary>The record in the folder's save, as the next start will find it.</summary>
    private static JsonNode? StoredRecord(string folder)
    {
        var settings = new AppSettings(SettingsReader.From([$"--Data:Folder={folder}"]));
        var store = new SaveStore(folder, settings.SavePassword, new Disk());
        return store.TryRead<JsonNode>(GameDataManager.GameDataKey + settings.SaveSuffix, GameDataManager.GameDataKey, out var record) ? record : null;
    }

    /// <summary>
    /// Starts the game on the folder, checks it, and lets the monkey play a stretch; tells what it did, the record it left, and
    /// whether it left the player without a role, as using a skin gift that the skin table does not know does.
    /// </summary>
    private static (string Told, string Left, bool RoleGivenUp) Play(string folder, int seed, int start, int length, bool roleGivenUp)
    {
        Monkey? monkey = null;
        var game = Checked(() => TestGame.Start(new GameOptions { DataFolder = folder, Seed = seed + start }));
        var (seen, ended) = (new HashSet<string>(), false);
        try
        {
            monkey = new Monkey(game, seed * 1_000_003 + start, start);
            game.Faults = default;
            Checked(() => BrokenRule(roleGivenUp) is { } broken ? throw new InvalidOperationException($"After a start: {broken}") : 0);
            while (monkey.Done < start + length)
            {
                Checked(() =>
                {
                    var unknownGift = UnknownSkinGiftOnOffer();
                    monkey.Act();
                    seen.UnionWith(game.OpenWindows);
                    roleGivenUp = RolesInUse() == 0 && (roleGivenUp || unknownGift && !Windows.IsOpen<PopRewardsUI>());
                    if (BrokenRule(roleGivenUp) is { } broken)
                        throw new InvalidOperationException(broken);
                    if (monkey.Done % HomeEvery == 0 && !monkey.TryGoHome())
                        throw new InvalidOperationException($"The home screen cannot be reached. Open windows: {string.Join(", ", game.OpenWindows)}.");
                    return 0;
                });
            }

            Checked(() =>
            {
                game.Faults = default;
                if (!monkey.TryGoHome())
                    throw new InvalidOperationException("The home screen cannot be reached before the game ends.");
                ended = true;
                game.Dispose();
                return 0;
            });
        }
        finally
        {
            if (!ended)
                Record.Exception(game.Dispose);
        }

        var told = $"Seed {seed}, actions {start} to {monkey.Done}: {string.Join(", ", monkey.Kinds.OrderBy(kind => kind.Key).Select(kind => $"{kind.Key} {kind.Value}"))}; "
            + $"windows seen: {string.Join(", ", seen.Order())}.";
        return (told, JsonSerializer.Serialize(Saved.Data, RecordJson), roleGivenUp);

        T Checked<T>(Func<T> step)
        {
            var result = default(T);
            var failure = Record.Exception(() => result = step());
            Assert.True(failure is null, $"Seed {seed}, action {monkey?.Done ?? start}: {failure}\nThe last actions:\n{monkey?.Recent}");
            return result!;
        }
    }

    /// <summary>
    /// What is wrong with the player's counts and looks, if anything. One skin of each kind is in use, but no role once the player
    /// has used a skin gift that the skin table does not know, until a role is chosen again.
    /// </summary>
    private static string? BrokenRule(bool roleGivenUp)
    {
        (string Name, long Count)[] counts =
            [("coins", Saved.GetGold()), ("tickets", Saved.GetCardRoll()), ("screwdrivers", Saved.GetScrewdriverNum()), ("bombs", Saved.GetBombsNum())];
        if (counts.FirstOrDefault(count => count.Count < 0) is { Name: not null } negative)
            return $"There are {negative.Count} {negative.Name}.";
        foreach (var type in Enum.GetValues<SkinType>())
        {
            var worn = Worn(type);
            if (worn != 1 && !(type == SkinType.Role && worn == 0 && roleGivenUp))
                return $"{worn} skins of the type {type} are in use.";
        }

        var themes = Saved.GetAllTheme().Count(theme => theme._status == ThemeStatus.Select);
        return themes == 1 ? null : $"{themes} themes are in use.";
    }

    private static int RolesInUse() => Worn(SkinType.Role);

    private static int Worn(SkinType type) => Saved.GetAllShopSkinDatas().Count(skin => skin._skinType == type && skin._status == SkinStatus.Select);

    /// <summary>Whether the gift popup offers a skin that the skin table has no row for.</summary>
    private static bool UnknownSkinGiftOnOffer() =>
        Windows.Find<PopRewardsUI>()?.Arguments is [GameRewardType.SkinReward, int id, ..]
        && ConfigSystem.Instance.Tables.TbShopSkinConfig.GetOrDefault(id) is null;
}
