/*
 * Offers three mini-games and either starts the chosen one or plays a video that unlocks it. A
 * static MiniGame holds what differs between them: node names, mode, entry method and event names.
 * OnCreate dresses the buttons and remembers which games are unlocked; a click passes that answer
 * to Choose, which closes the window and then calls Enter or OfferVideo. The unlock itself is
 * saved in the video's callback, so the next opening finds it through Dress.
 */
namespace GameLogic;

/// <summary>The choice of a mini-game. Each is locked until one rewarded video has been watched for it.</summary>
public sealed class SelectGameUI : Window
{
    /// <summary>
    /// VideoMark and Label are looked up below the game's button, and the button below Panel/BG.
    /// </summary>
    private static readonly MiniGame Pig = new(
        "Bg1/m_btnPig", "m_imgPigAD", "m_textPig", GameModeType.PigLevel, StartGameManager.EnterPigGame,
        "play_click_pig", "play_click_pig_enter");

    private static readonly MiniGame Rings = new(
        "Bg2/m_btnRings", "m_imgRingsAD", "m_textRings", GameModeType.RingsLevel, StartGameManager.EnterRingsGame,
        "play_click_unwind", "play_click_unwind_enter");

    private static readonly MiniGame Car = new(
        "Bg3/m_btnCar", "m_imgCarAD", "m_textCar", GameModeType.CarLevel, StartGameManager.EnterCarGame,
        "play_click_car", "play_click_car_enter");

    // The unlocks as they were when the window opened: its buttons do what their looks promised.
    private bool _isPigStatus;
    private bool _isRingsStatus;
    private bool _isCarStatus;

    protected override void ScriptGenerator()
    {
        Child<Button>("Panel/BG/m_btnClose").AddClick(OnClickCloseBtn);
        ButtonOf(Pig).Get<Button>().AddClick(OnClickPigBtn);
        ButtonOf(Rings).Get<Button>().AddClick(OnClickRingsBtn);
        ButtonOf(Car).Get<Button>().AddClick(OnClickCarBtn);
    }

    protected override void OnCreate()
    {
        _isPigStatus = Dress(Pig);
        _isRingsStatus = Dress(Rings);
        _isCarStatus = Dress(Car);
    }

    /// <returns>Whether the game is unlocked.</returns>
    private bool Dress(MiniGame game)
    {
        // A locked game's button is left untouched, with its video mark showing as laid out.
        if (!GameDataManager.Instance.GetMiniGameStatus(game.Mode))
            return false;
        ButtonOf(game)[game.VideoMark].Active = false;
        // With the mark gone, the label moves to its parent's origin.
        ButtonOf(game)[game.Label].Position = Vector2.Zero;
        return true;
    }

    private Node ButtonOf(MiniGame game) => Node["Panel/BG"][game.Button];

    private async Task OnClickCloseBtn()
    {
        Close();
        await NextFrame();
    }

    private async Task OnClickPigBtn()
    {
        Choose(Pig, _isPigStatus);
        await NextFrame();
    }

    private async Task OnClickRingsBtn()
    {
        Choose(Rings, _isRingsStatus);
        await NextFrame();
    }

    private async Task OnClickCarBtn()
    {
        Choose(Car, _isCarStatus);
        await NextFrame();
    }

    private void Choose(MiniGame game, bool isUnlocked)
    {
        // The window is closed before the video starts, so nothing after this may depend on it.
        // OfferVideo belongs to the static MiniGame and uses no node of the window.
        Close();
        if (isUnlocked)
            game.Enter(0);
        else
            game.OfferVideo();
    }

    private sealed record MiniGame(
        string Button, string VideoMark, string Label, GameModeType Mode, Action<int> Enter, string ClickEvent, string EnterEvent)
    {
        public void OfferVideo()
        {
            // Sent only for a locked game; one that is already unlocked starts without either
            // event.
            Track(ClickEvent);
            AdvertisingCallback.MotivationalVideo(0, ADPoint.Unlock_minigame, _ =>
            {
                Track(EnterEvent);
                // Saved before the game starts, so the unlock holds however the game ends.
                GameDataManager.Instance.SetMiniGameStatus(Mode, true);
                Enter(0);
            });
        }

        private static void Track(string eventName) =>
            WebSocket.instance.SendServiceMessage(BizType.MiniGame, new() { ["event_name"] = eventName });
    }
}
