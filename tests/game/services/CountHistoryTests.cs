using Kestovan.Publisher;
using Xunit.Abstractions;

namespace Kestovan.Tests;

/// <summary>
/// Seeded histories of earnings, spends, prop uses and packs, over runs that end in a quit or a kill, against a server that takes,
/// loses and delays the updates at random. Every amount is a power of two used once, so no two histories come to the same counts
/// and each must end in its own exactly. COUNT_HISTORIES sets how many run; COUNT_HISTORY_SEED is the first seed, so that with
/// COUNT_HISTORIES=1 it replays the one that a failure names.
/// </summary>
public sealed class CountHistoryTests(ITestOutputHelper output)
{
    private const string Shop = "BuyCardRollUI/Panel/m_img/";

    /// <summary>About a minute's worth on these machines.</summary>
    private const int DefaultHistories = 6;

    private static readonly int Histories = Setting("COUNT_HISTORIES") ?? DefaultHistories;
    private static readonly int FirstSeed = Setting("COUNT_HISTORY_SEED") ?? 1;

    /// <summary>The ticket packs by their place in the shop: the tickets and the coins that each gives.</summary>
    private static readonly (int Tickets, int Coins)[] Packs = [default, (20, 0), (60, 0), (50, 1000)];

    private static readonly Kind[] Kinds = Enum.GetValues<Kind>();

    private static GameDataManager Saved => GameDataManager.Instance;

    [GameFact]
    public void EveryHistoryEndsWithTheCountsThatThePlayerEarnedSpentAndBought()
    {
        for (var seed = FirstSeed; seed < FirstSeed + Histories; seed++)
        {
            var (history, truth, settled) = Play(seed);
            output.WriteLine($"seed {seed}: {settled}\n{history}");
            Assert.True(
                settled == UpdateFates.AllAre(truth),
                $"Seed {seed} (COUNT_HISTORY_SEED={seed} COUNT_HISTORIES=1 replays it) came to\n{settled}\nwhere {truth} was due. "
                + $"Its history:\n{history}");
        }
    }

    private static (string History, (long, int, int, int) Truth, string Settled) Play(int seed)
    {
        using var folder = new TemporaryFolder();
        var history = new List<string>();
        var state = new HistoryState();
        for (var run = 0; run < 2 + seed % 3; run++)
        {
            var (told, next) = FreshLogic.Run(() => PlayRun(folder.Path, seed, run, state) is var (told, left) ? (told, left.Written) : default);
            history.Add(told);
            state = HistoryState.Read(next);
        }

        // A receipt that comes after the last run is credited at the healthy login.
        foreach (var order in state.Unpaid.Where((_, place) => (seed + place) % 2 == 0))
        {
            new Receipts(folder.Path).Issue(order.Id);
            state = state.Paid(order);
            history.Add($"the receipt of {order.Id} comes after the runs");
        }

        return (string.Join('\n', history), state.Truth, UpdateFates.Settled(folder.Path));
    }

    /// <summary>One run of the game on the folder, from its start to its quit or its kill.</summary>
    private static (string Told, HistoryState State) PlayRun(string folder, int seed, int run, HistoryState state)
    {
        var random = new Random(seed * 1_000 + run);
        var fateDraw = new Random(seed * 1_000 + run + 500);
        var game = TestGame.Start(new GameOptions { DataFolder = folder });
        var told = new List<string> { $"run {run}:" };
        state = run == 0 ? state with { Truth = UpdateFates.Held } : state;
        var fates = new UpdateFates
        {
            Draw = () => fateDraw.Next(10) switch
            {
                < 4 => Fate.Answered,
                < 6 => Fate.StoredUnanswered,
                < 8 => Fate.LostUnstored,
                _ => Fate.Late,
            },
        };
        fates.Serve(game);

        // Frames do not wait long for the server, so that a late answer comes while the game goes on.
        game.Patience = TimeSpan.FromMilliseconds(20);
        for (var step = random.Next(3, 8); step > 0; step--)
        {
            var action = random.Next(10);
            if (action < 4)
            {
                state = Change(state, random, told);
            }
            else if (action < 6)
            {
                state = Buy(game, state, random.Next(1, 4), confirmed: action == 4, told);
            }
            else if (action == 6 && state.Unpaid is [var order, ..])
            {
                new Receipts(folder).Issue(order.Id);
                state = state.Paid(order);
                told.Add($"the receipt of {order.Id} comes late");
            }
            else if (action == 7)
            {
                told.Add("the server stops");
                game.Publisher.StopServer();
                for (var changes = random.Next(1, 4); changes > 0; changes--)
                    state = Change(state, random, told);
                game.Publisher.StartServer();
                told.Add("the server is back");
            }

            game.Run(random.Next(1, 6) / 2f);
        }

        lock (fates.Dealt)
            told.Add($"updates: {string.Join(", ", fates.Dealt)}");
        if (random.Next(2) == 0)
        {
            told.Add("quit");
            game.Dispose();
        }
        else
        {
            // The program ends where it stands: nothing more is saved or sent.
            told.Add("killed");
            game.Publisher.StopServer();
        }

        return (string.Join(' ', told), state);
    }

    /// <summary>Earns or spends one count by a power of two that no other change uses.</summary>
    private static HistoryState Change(HistoryState state, Random random, List<string> told)
    {
        var kind = Kinds[random.Next(Kinds.Length)];
        var place = Array.IndexOf(Kinds, kind);
        var (earned, spent) = (state.Earned[place], state.Spent[place]);

        // Spends are smaller than any earning, so that no count goes below 0 once something was earned. A pack paid late is owed
        // and not yet shown, so the count shown bounds a spend too.
        var (firstEarning, lastEarning, firstSpend) = kind == Kind.Coins ? (20, 30, 11) : kind == Kind.Tickets ? (15, 29, 8) : (15, 29, 0);
        var spend = random.Next(2) == 0 && firstSpend + spent < firstEarning
            && (1L << (firstSpend + spent)) <= Math.Min(Count(state.Truth, kind), Count(UpdateFates.Held, kind));
        if (!spend && firstEarning + earned > lastEarning)
            return state;
        var amount = spend ? -(1 << (firstSpend + spent)) : 1 << (firstEarning + earned);
        Action<int> set = kind switch
        {
            Kind.Coins => Saved.SetGold,
            Kind.Tickets => Saved.SetCardRoll,
            Kind.Screwdrivers => Saved.SetScrewdriverNum,
            _ => Saved.SetBombsNum,
        };
        set(amount);
        told.Add($"{kind} {amount:+#;-#}");
        return state.Changed(place, amount, spend);
    }

    /// <summary>Buys a ticket pack in the shop; an unconfirmed one gets no receipt, and its order is left to be paid later or never.</summary>
    private static HistoryState Buy(TestGame game, HistoryState state, int pack, bool confirmed, List<string> told)
    {
        if (!game.IsOpen(nameof(HomeUI)) || game.OpenWindows.Count != 1)
            return state;
        game.OpenFromHome("GoldBG/m_btnAddCardRoll");
        game.Faults = confirmed ? SdkFaults.Interstitials : SdkFaults.Interstitials | SdkFaults.Receipts;
        game.Tap($"{Shop}m_goSign{pack + 1}/m_btn_Buy{pack}");
        game.PressOnCard(SdkScreen.Payment, "Confirm");
        game.WaitForClose(nameof(PayingUI));
        game.Faults = SdkFaults.Interstitials;
        var order = new PackBought(GlobalData.userData.orderid, Packs[pack].Coins, Packs[pack].Tickets);
        told.Add($"{(confirmed ? "buys" : "pays without a receipt for")} pack {pack} ({order.Id})");
        game.RunUntil(() => !game.IsOpen(nameof(PopMessage)));
        Windows.Close<BuyCardRollUI>();
        return confirmed ? state with { Truth = Plus(state.Truth, order) } : state with { Unpaid = [.. state.Unpaid, order] };
    }

    private static long Count((long Coins, int Tickets, int Screwdrivers, int Bombs) counts, Kind kind) => kind switch
    {
        Kind.Coins => counts.Coins,
        Kind.Tickets => counts.Tickets,
        Kind.Screwdrivers => counts.Screwdrivers,
        _ => counts.Bombs,
    };

    private static (long, int, int, int) Plus((long, int, int, int) truth, PackBought pack) =>
        (truth.Item1 + pack.Coins, truth.Item2 + pack.Tickets, truth.Item3, truth.Item4);

    private enum Kind
    {
        Coins,
        Tickets,
        Screwdrivers,
        Bombs,
    }

    private static int? Setting(string name) => int.TryParse(Environment.GetEnvironmentVariable(name), out var value) ? value : null;

    /// <summary>An order of a ticket pack and what it gives.</summary>
    private sealed record PackBought(string Id, int Coins, int Tickets);

    /// <summary>Where a history stands between runs: what the player is owed, the powers used, and the orders without a receipt.</summary>
    private sealed record HistoryState
    {
        public (long, int, int, int) Truth { get; init; }

        public int[] Earned { get; init; } = new int[4];

        public int[] Spent { get; init; } = new int[4];

        public PackBought[] Unpaid { get; init; } = [];

        /// <summary>The state in types that leave a fresh copy of the logic.</summary>
        public ((long, int, int, int) Truth, int[] Earned, int[] Spent, string[] Unpaid) Written =>
            (Truth, Earned, Spent, [.. Unpaid.Select(order => $"{order.Id} {order.Coins} {order.Tickets}")]);

        public static HistoryState Read(((long, int, int, int) Truth, int[] Earned, int[] Spent, string[] Unpaid) written) => new()
        {
            Truth = written.Truth,
            Earned = written.Earned,
            Spent = written.Spent,
            Unpaid = [.. written.Unpaid.Select(order => order.Split(' ') is [var id, var coins, var tickets]
                ? new PackBought(id, int.Parse(coins), int.Parse(tickets))
                : throw new FormatException(order))],
        };

        public HistoryState Paid(PackBought order) =>
            this with { Truth = Plus(Truth, order), Unpaid = [.. Unpaid.Where(other => other != order)] };

        public HistoryState Changed(int place, int amount, bool spend)
        {
            var (earned, spent) = ((int[])Earned.Clone(), (int[])Spent.Clone());
            (spend ? spent : earned)[place]++;
            var (coins, tickets, screwdrivers, bombs) = Truth;
            var truth = place switch
            {
                0 => (coins + amount, tickets, screwdrivers, bombs),
                1 => (coins, tickets + amount, screwdrivers, bombs),
                2 => (coins, tickets, screwdrivers + amount, bombs),
                _ => (coins, tickets, screwdrivers, bombs + amount),
            };
            return this with { Truth = truth, Earned = earned, Spent = spent };
        }
    }
}
