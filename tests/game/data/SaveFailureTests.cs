using static Kestovan.Tests.ShopSteps;

namespace Kestovan.Tests;

public sealed class SaveFailureTests
{
    private const string Notice = "PopSaveNoticeUI/Panel/BG/m_textDetail";

    private static IReadOnlyList<DaySignConfig> Days => ConfigSystem.Instance.Tables.TbDaySignConfig.DataList;

    private static long SavedGold => SaveFileManager.Instance.Load<GameData>(GameDataManager.GameDataKey).Gold;

    /// <summary>
    /// Real refusals of the system, at the new copy that each save writes first: a device that is always full, where the system has
    /// one, and a name that a folder has taken, which the system refuses to write to whoever asks (a folder made read-only does not
    /// stop the superuser).
    /// </summary>
    public static TheoryData<string, string, string> Refusals
    {
        get
        {
            var refusals = new TheoryData<string, string, string>
            {
                { "refused", "because the game may not write to its folder", "You do not have the required permissionsKestovanGame" },
            };
            if (File.Exists("/dev/full"))
                refusals.Add("full", "because the disk is full", "The file is open elsewhere or there was not enough storage space KestovanGame");
            return refusals;
        }
    }

    [GameTheory]
    [MemberData(nameof(Refusals))]
    public void ThePlayerIsToldOnceThatSavesFailAndAgainWhenTheyFailAfterOneWentThrough(string refusal, string reason, string logged)
    {
        using var game = TestGame.Start();

        // The server's answers to the counts save too, whenever they come; refused, they leave every save here to the player.
        game.Publisher.Reply = (request, real) => request.Endpoint.StartsWith("user_property/", StringComparison.Ordinal)
            ? Task.FromResult(ServerScript.Refused)
            : real();
        var draft = Path.Combine(game.Host.Settings.DataFolder, SaveFileManager.Instance.GetFileSuffix(GameDataManager.GameDataKey) + ".new");

        Refuse();
        Collect();
        Assert.Contains(reason, game.Text(Notice));
        Assert.Contains(logged, game.Log.Lines);
        game.Tap("PopSaveNoticeUI/Panel/m_btnOk");
        Collect();
        Assert.False(game.IsOpen(nameof(PopSaveNoticeUI)));
        Assert.Equal(Days[0].Gold + Days[1].Gold, Player.GetGold());

        Allow();
        Assert.Equal(0, SavedGold);
        Collect();
        Assert.Equal((Player.GetGold(), false), (SavedGold, game.IsOpen(nameof(PopSaveNoticeUI))));

        Refuse();
        Collect();
        Assert.Contains(reason, game.Text(Notice));

        void Collect()
        {
            game.OpenFromHome("m_btnSign");
            game.Tap("DayViewUI/Panel/m_btnSgin");
            game.WaitForClose(nameof(DayViewUI));
            game.Calendar.Now += TimeSpan.FromDays(1);
            game.Step();
        }

        void Refuse()
        {
            if (refusal == "full")
                File.CreateSymbolicLink(draft, "/dev/full");
            else
                Directory.CreateDirectory(draft);
        }

        void Allow()
        {
            if (refusal == "full")
                File.Delete(draft);
            else
                Directory.Delete(draft);
        }
    }
}
