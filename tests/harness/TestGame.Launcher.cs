using GameMain;

namespace Kestovan.Harness;

public sealed partial class TestGame
{
    /// <summary>
    /// A game that starts through the launcher. Its logic comes from the package, so it is not the copy whose types the caller sees.
    /// </summary>
    public static TestGame Launch(GameOptions? options = null)
    {
        var game = new TestGame(options);
        Launcher.Start(new LogicSettings(options?.PublicKey ?? File.ReadAllText(Repository.PublicKeyFile)), options?.PatchTimes);
        return game;
    }

    /// <summary>Waits for the launcher's message box, and returns what it says.</summary>
    public string WaitForMessage()
    {
        WaitForWindow(nameof(UILoadTip));
        Step();
        return Text("UILoadTip/BgImage/m_textInfo");
    }

    /// <summary>Presses a button of the message box, and waits until that box has gone or says something else.</summary>
    public void AnswerMessage(bool ok)
    {
        var message = WaitForMessage();
        var shown = TimesOpened(nameof(UILoadTip));
        Tap(ok ? "UILoadTip/BgImage/Group/m_btnUpdate" : "UILoadTip/BgImage/Group/m_btnIgnore");
        RunUntil(() => !IsOpen(nameof(UILoadTip)) || TimesOpened(nameof(UILoadTip)) > shown || Text("UILoadTip/BgImage/m_textInfo") != message);
    }

    private int TimesOpened(string window) => Log.Lines.Count(line => line == "window opened: " + window);

    /// <summary>Lets the frames run on beside a download that has stalled, until the launcher's bar has come that far.</summary>
    public void WaitForProgress(float share)
    {
        Patience = TimeSpan.FromMilliseconds(20);
        RunUntil(() => Node("UILoadUpdate/m_scrollbarProgress/Handle").Get<Image>().Fill >= share);
    }
}
