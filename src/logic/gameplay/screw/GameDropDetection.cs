namespace GameLogic;

/// <summary>Loads the screw level, and is the drop zone below it: removes the boards that fall in, and reports the win.</summary>
public sealed class GameDropDetection : Behaviour
{
    /// <summary>An ordinary level without a template is played as one of the first so many.</summary>
    private const int StandIns = 29;

    [Saved]
    public Camera mainCamera = null!;

    [Saved]
    public float RealorthographicSize = 9.5f;

    public Node? CurLevel;

    private Node? _wonLevel;

    public void LoadLevelPrefab(int num)
    {
        RemoveLevel();
        CurLevel = Stage.Add(Assets.NewFromTemplate(TemplateName(num)).At(0, 1));
    }

    protected override void OnAwake()
    {
        mainCamera.FitTo(RealorthographicSize);
        LoadLevelPrefab(GameDataManager.Instance.GetSelectScrewLevel());
    }

    protected override void OnStart()
    {
        this.Listen(CommonEventDefine.GameStopEvent, () => SetBoards(BodyKind.Static));
        this.Listen(CommonEventDefine.GameResumEvent, () => SetBoards(BodyKind.Dynamic));
        this.Listen(CommonEventDefine.LeaveGameEvent, RemoveLevel);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        other.Node.Destroy();
        if (CurLevel is not null)
            CheckWin(CurLevel).Forget();
    }

    private static string TemplateName(int num)
    {
        if (GameDataManager.Instance.GetCurrentGameMode() == GameModeType.ScrewSpecialLevel)
            return $"Special_{num / 2}_{num % 2}";
        return "Leavel" + (Assets.HasTemplate("Leavel" + num) ? num : Dice.Below(StandIns));
    }

    private static void SetBoards(BodyKind kind) => Stage.FindTagged(LevelTags.Board).ForEach(board => board.Get<Body>().Kind = kind);

    /// <summary>Ends with its level: one that was left has no boards either, and is not won by that.</summary>
    private async Task CheckWin(Node level)
    {
        await Wait.Frame().While(level);
        if (_wonLevel == level || Stage.FindTagged(LevelTags.Board).Count > 0)
            return;
        _wonLevel = level;
        Events.Send(CommonEventDefine.GameSuccessEvent);
    }

    private void RemoveLevel()
    {
        CurLevel?.Destroy();
        CurLevel = null;
    }
}
