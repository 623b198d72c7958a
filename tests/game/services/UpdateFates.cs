using System.Text.Json.Nodes;

namespace Kestovan.Tests;

/// <summary>What the server does with an update of the counts.</summary>
internal enum Fate
{
    Answered,

    /// <summary>Stored, and the connection dropped before the answer.</summary>
    StoredUnanswered,

    /// <summary>The connection dropped before anything was stored.</summary>
    LostUnstored,

    /// <summary>Stored, and answered only after a while, by when the game may have given up or quit.</summary>
    Late,
}

/// <summary>
/// A test game's server that deals with each update of the counts as it is told, and the checks of where the counts end: in the
/// game, in its save and at the server.
/// </summary>
internal sealed class UpdateFates
{
    public const string Update = "user_property/update/";

    private static readonly TimeSpan Lateness = TimeSpan.FromSeconds(3);

    /// <summary>The fate of each update from now on, unless <see cref="Draw"/> is set.</summary>
    public Fate Next { get; set; } = Fate.Answered;

    /// <summary>Draws the fate of each update in turn, on a server thread.</summary>
    public Func<Fate>? Draw { get; set; }

    /// <summary>The fates dealt, in the order in which the updates arrived.</summary>
    public List<Fate> Dealt { get; } = [];

    private static GameDataManager Saved => GameDataManager.Instance;

    public static (long, int, int, int) Held => (Saved.GetGold(), Saved.GetCardRoll(), Saved.GetScrewdriverNum(), Saved.GetBombsNum());

    public void Serve(TestGame game) => game.Publisher.Reply = async (request, real) =>
    {
        if (request.Endpoint != Update)
            return await real();
        Fate fate;
        lock (Dealt)
            Dealt.Add(fate = Draw?.Invoke() ?? Next);
        if (fate == Fate.LostUnstored)
            return TestPublisher.NoAnswer;
        var answer = await real();
        if (fate == Fate.Late)
            await Task.Delay(Lateness);
        return fate == Fate.StoredUnanswered ? TestPublisher.NoAnswer : answer;
    };

    /// <summary>
    /// Starts the game on the folder twice against a healthy server, and tells what the counts came to: in the game after the first
    /// login, in the save after that run, at the server, and in the game after the second login.
    /// </summary>
    public static string Settled(string folder)
    {
        var options = new GameOptions { DataFolder = folder };
        var game = FreshLogic.Run(() =>
        {
            using var first = TestGame.Start(options);
            first.Run(2);
            return $"{Held}";
        });

        var saved = StoredCounts(folder);
        return FreshLogic.Run(() =>
        {
            var server = "";
            using var second = TestGame.Bare(options);
            second.Publisher.Reply = async (request, real) =>
            {
                var answer = await real();
                if (request.Endpoint == "login/")
                    server = Property(JsonNode.Parse(second.Publisher.DataOf(answer))!["user_property"]!);
                return answer;
            };
            second.EnterLogic();
            second.WaitForWindow(nameof(HomeUI));
            second.Run(1);
            return $"game {game}, save {saved}, server {server}, again {Held}";
        });
    }

    /// <summary>What <see cref="Settled"/> tells when all of them are these counts.</summary>
    public static string AllAre((long, int, int, int) counts) => $"game {counts}, save {counts}, server {counts}, again {counts}";

    private static string Property(JsonNode property) =>
        $"({property["coin"]}, {property["coupon"]}, {property["screwdriver_num"]}, {property["bombs_num"]})";

    private static string StoredCounts(string folder)
    {
        var settings = new AppSettings(SettingsReader.From([$"--Data:Folder={folder}"]));
        var store = new SaveStore(folder, settings.SavePassword, new Disk());
        return store.TryRead<JsonNode>(GameDataManager.GameDataKey + settings.SaveSuffix, GameDataManager.GameDataKey, out var record)
            ? $"({record["Gold"]}, {record["CardRoll"]}, {record["ScrewdriverNum"]}, {record["BombsNum"]})"
            : "none";
    }
}
