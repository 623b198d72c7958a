namespace GameLogic;

/// <summary>The choice of a mini-game. Each is locked until one rewarded video has been watched for it.</summary>
public sealed class SelectGameUI : Window
{
    private static readonly MiniGame Pig = new(
        "Bg1/m_btnPig", "m_imgPigAD", "m_textPig", GameModeType.PigLevel, StartGameManager.EnterPigGame,
        "play_click_pig", "play_click_pig_enter");

    private static readonly MiniGame Rings = new(
        "Bg2/m_btnRings", "m_imgRingsAD", "m_textRings", GameModeType.RingsLevel, StartGameManager.EnterRingsGame,
        "play_click_unwind", "play_click_unwind_enter");

    private static readonly MiniGame Car = new(
        "Bg3/m_btnCar", "m_imgCarAD", "m_textCar", GameModeType.CarLevel, StartGameManager.EnterCarGame,
        "play_click_car", "play_click_car_enter");

    protected override void ScriptGenerator()
    {
        Child<Button>("Panel/BG/m_btnClose").AddClick(Close);
        ButtonOf(Pig).Get<Button>().AddClick(OnClickPigBtn);
        ButtonOf(Rings).Get<Button>().AddClick(OnClickRingsBtn);
        ButtonOf(Car).Get<Button>().AddClick(OnClickCarBtn);
    }

    protected override void OnCreate()
    {
        foreach (var game in new[] { Pig, Rings, Car }.Where(game => game.IsUnlocked))
        {
            ButtonOf(game)[game.VideoMark].Active = false;
            ButtonOf(game)[game.Label].Position = Vector2.Zero;
        }
    }

    private Node ButtonOf(MiniGame game) => Node["Panel/BG"][game.Button];

    private void OnClickPigBtn() => Choose(Pig);

    private void OnClickRingsBtn() => Choose(Rings);

    private void OnClickCarBtn() => Choose(Car);

    private void Choose(MiniGame game)
    {
        Close();
        if (game.IsUnlocked)
            game.Enter(0);
        else
            game.OfferVideo();
    }

    private sealed record MiniGame(
        string Button, string VideoMark, string Label, GameModeType Mode, Action<int> Enter, string ClickEvent, string EnterEvent)
    {
        public bool IsUnlocked => GameDataManager.Instance.GetMiniGameStatus(Mode);

        public void OfferVideo()
        {
            Track(ClickEvent);
            AdvertisingCallback.MotivationalVideo(0, ADPoint.Unlock_minigame, _ =>
            {
                Track(EnterEvent);
                GameDataManager.Instance.SetMiniGameStatus(Mode, true);
                Enter(0);
            });
        }

        private static void Track(string eventName) =>
            WebSocket.instance.SendServiceMessage(BizType.MiniGame, new() { ["event_name"] = eventName });
    }
}
