/*
 * Follows the login from a first start to the home window, and through failures of the SDK, the
 * local server, the reply and the pings. TestGame.Start brings the game up in one call, while Bare
 * leaves room to set faults and answers before EnterLogic begins the login. A failed login ends in
 * PopLoginFailUI, whose buttons try again, so the failure tests loop through that popup until the
 * cause is gone and HomeUI opens.
 */
using System.Text.Json.Nodes;
using Kestovan.Publisher;

namespace Kestovan.Tests;

public sealed class LoginTests
{
    private static UserData User => GlobalData.userData;

    private static GameDataManager Saved => GameDataManager.Instance;

    [GameFact]
    public void AFirstStartLogsInAndComesHomeWithoutLoggingAToken()
    {
        using var game = TestGame.Start();

        Assert.Equal(["HomeUI"], game.OpenWindows);
        // Measured on the game's clock: the way from start to home takes about one second.
        Assert.InRange(Clock.Elapsed, 1, 1.1);
        Assert.True(game.IsShown(SdkScreen.Banner));
        Assert.Equal("BgmMusic", game.Speakers.Music);
        Assert.Equal((1, 1), (Saved.GetScrewdriverNum(), Saved.GetBombsNum()));
        Assert.Equal("63638\nUS", User.userName2);
        Assert.Equal([66, 67, 68, 69, 70], GlobalData.goodList.Select(good => good.id));
        // Sorted by text, so the test does not depend on which ping arrives first.
        Assert.Equal(
            [Ping("Activate"), Ping("SucceedEnterGame")],
            game.Publisher.RequestsTo("event/track/device/").Select(ping => ping.Own()).Order());
        Assert.Equal(
            $"\"channel_userid\":\"{User.uuid}\",\"channel_sessionid\":\"{User.uutoken}\",\"version\":2",
            Assert.Single(game.Publisher.RequestsTo("login/")).Own());
        // TrimStart applies to the second literal alone; its leading space keeps the first quote
        // of the text apart from the opening quotes of the raw string.
        Assert.Equal(
            $$"""{"user_id":"1","channel_userid":"{{User.uuid}}","server_name":"1","""
            + """ "role_level":"1","vip":"0","tower":"0","data_type":"1"}""".TrimStart(),
            Assert.Single(game.SdkLog("role")));
        Assert.Contains("play_load", game.TrackedEvents());
        // The log lines are joined and searched for both token values and for the form that a
        // token takes in a query.
        Assert.All([User.uutoken, User.usertoken, "token="], secret => Assert.DoesNotContain(secret, string.Concat(game.Log.Lines)));

        static string Ping(string step) => $"\"code_type\":1,\"code\":\"{AdvertisingCallback.Gaid}\",\"step\":\"{step}\"";
    }

    [GameFact]
    public void TheAccountRestoresTheCountsOfALostSave()
    {
        using var folder = new TemporaryFolder();
        var path = folder.Path;
        FreshLogic.Run(() =>
        {
            using var first = TestGame.Start(new GameOptions { DataFolder = path });
            Saved.SetGold(250);
            Saved.SetCardRoll(4);
            Saved.SetBombsNum(2);

            // The server keeps what it was sent, so the first login's message is counted below once it has arrived.
            first.Tracked();
        });
        // GetFiles lists the top folder alone, so the save goes while the server's database in the
        // publisher folder stays and can give the counts back.
        Array.ForEach(Directory.GetFiles(path), File.Delete);

        using var game = TestGame.Start(new GameOptions { DataFolder = path });

        // Bombs start at 1 and gain 2, hence 3; the screwdriver is the one that a new player has.
        Assert.Equal((250, 4, 1, 3), (Saved.GetGold(), Saved.GetCardRoll(), Saved.GetScrewdriverNum(), Saved.GetBombsNum()));
        // The server's record covers both runs, so a single play_load means that the second login
        // sent none.
        Assert.Single(game.TrackedEvents(), "play_load");
        Assert.Empty(game.Publisher.RequestsTo("user_property/update/"));
    }

    [GameFact]
    public void EachFailedLoginIsRetriedFromItsPopupAndBackLeadsNowhere()
    {
        using var game = TestGame.Bare();
        game.Faults = SdkFaults.Login;
        // Not reached at first, since the SDK login fails before the server is asked; it causes
        // the second failure, once the SDK works.
        game.Publisher.Answer("login/", "garbage");
        game.EnterLogic();
        game.Run(3);
        game.Back();
        Assert.Equal(["LoadingUI", "PopLoginFailUI"], game.OpenWindows);
        Assert.True(game.IsShown("LoadingUI/m_goWait"));
        Assert.Contains(game.Publisher.Requests, request => request.Json.Contains("SDKLoginError"));

        game.Faults = SdkFaults.None;
        // The close button retries as well. This time the SDK login succeeds and the server's
        // garbage fails it, which is why exactly one login request has been made.
        game.Tap("PopLoginFailUI/Panel/BG/m_btnClose");
        game.WaitForWindow("PopLoginFailUI");
        Assert.Single(game.Publisher.RequestsTo("login/"));

        // With the session known, only the server is asked again.
        game.Faults = SdkFaults.Login;
        game.Publisher.AnswerAsUsual();
        game.Tap("PopLoginFailUI/Panel/m_btnDraw");
        game.WaitForWindow("HomeUI");
    }

    [GameFact]
    public void ALocalServerThatCannotStartFailsTheLoginUntilARetryFindsItMended()
    {
        using var folder = new TemporaryFolder();
        var database = Path.Combine(folder.Path, "publisher", "server.db");
        // A folder in the place of the database file keeps the server from opening it.
        Directory.CreateDirectory(database);
        using var game = TestGame.Bare(new GameOptions { DataFolder = folder.Path });
        game.EnterLogic();
        game.WaitForWindow("PopLoginFailUI");
        // The number of tries during the start is left open; what counts is that a retry from the
        // popup adds exactly one.
        var tries = game.Log.Lines.Count(line => line.Contains("cannot start") && line.Contains(database));
        Assert.NotEqual(0, tries);

        game.Tap("PopLoginFailUI/Panel/m_btnDraw");
        game.WaitForWindow("PopLoginFailUI");
        Assert.Equal(tries + 1, game.Log.Lines.Count(line => line.Contains("cannot start")));
        Assert.Empty(game.Publisher.Requests);

        // Delete without the recursive flag fails on a folder with content, so this also shows
        // that nothing was written into it.
        Directory.Delete(database);
        game.Tap("PopLoginFailUI/Panel/m_btnDraw");
        game.WaitForWindow("HomeUI");
    }

    [GameFact]
    public void AMalformedReplyAppliesNoneOfItsMembers()
    {
        using var game = TestGame.Bare();
        (string Member, string Value)[] faults =
        [
            ("first_login", "1"),
            ("region", "null"),
            ("userid", "\"\""),
            ("access_token", "\"空\""),
            ("game_config", """{"auto_30s":"soon"}"""),
            ("user_property", """{"coin":900,"bombs_num":1.5}"""),
            ("user_property", """{"coin":900,"remove_ad_state":62}"""),

            // Counts that no server takes.
            ("user_property", """{"coin":9223372036854775807}"""),
            ("user_property", """{"coin":1000000000001}"""),
            ("user_property", """{"coin":-1000}"""),
            ("user_property", """{"coupon":-5}"""),
            ("user_property", """{"screwdriver_num":1000000001}"""),
            ("user_property", """{"bombs_num":-1}"""),
        ];
        game.Publisher.Answer("login/", ServerScript.Refused);
        game.EnterLogic();
        game.WaitForWindow("PopLoginFailUI");
        // Each fault sits in an otherwise usual reply, some beside a valid 900 coins. The user id,
        // token and counts must keep their starting values, so the reply has to be checked as a
        // whole before any part is applied.
        foreach (var (member, value) in faults)
        {
            Retry(member, value);
            game.WaitForWindow("PopLoginFailUI", 1);
            var counts = (Saved.GetGold(), Saved.GetCardRoll(), Saved.GetScrewdriverNum(), Saved.GetBombsNum());
            Assert.Equal(("0", "", (0L, 0, 1, 1)), (User.userid, HttpRequest.access_token, counts));
        }

        // A good reply after all the bad ones: the list may mix text and numbers, and the bombs,
        // which it does not name, stay at 1.
        Retry("user_property", """{"coupon":6,"remove_ad_state":["63",68]}""");
        game.WaitForWindow("HomeUI");
        Assert.Equal([0, 1, 0, 0], User.RemoveadState);
        Assert.Equal((6, 1), (Saved.GetCardRoll(), Saved.GetBombsNum()));
        Assert.False(game.IsShown(SdkScreen.Banner));

        // The value is JSON text, so "null" becomes a JSON null and quotes must be part of it to
        // make a string.
        void Retry(string member, string value)
        {
            game.Edit("login/", data => data[member] = JsonNode.Parse(value));
            game.Tap("PopLoginFailUI/Panel/m_btnDraw");
        }
    }

    [GameFact]
    public void ARefusedPingIsSentAgainButNotForEver()
    {
        using var game = TestGame.Bare();
        game.Publisher.Answer("event/track/device/", ServerScript.Refused);
        game.EnterLogic();
        game.Run(60);

        // One first try and three repeats; after 60 seconds no more have followed.
        Assert.Equal(4, game.Publisher.Requests.Count(request => request.Json.Contains("SucceedEnterGame")));
    }
}
