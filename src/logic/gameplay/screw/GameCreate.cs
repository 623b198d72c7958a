/*
 * Sets up a level in two phases. OnAwake resets the shared screw count and prop mode, then picks
 * the wall, theme and skins, some of which holes and screws read from static fields in their
 * OnStart. Screws raise ScrewNum in OnAwake and report in OnStart; once the reports reach that
 * number, GameMaking turns the named sprites into boards with bodies. This root must therefore
 * awake before its screws, and all of them before the first one starts.
 */
namespace GameLogic;

/// <summary>The root of a level template: dresses the level, and makes its boards bodies once every screw is there to hold them.</summary>
public sealed partial class GameCreate : Behaviour
{
    public static int ScrewNum;

    public int ScrewLoadSuccessNum;
    public SpriteRenderer PlateSkin = null!;

    private static GameDataManager Player => GameDataManager.Instance;

    private static bool IsSpecial => Player.GetCurrentGameMode() == GameModeType.ScrewSpecialLevel;

    private SpriteRenderer Background => Node.Get<SpriteRenderer>();

    /// <summary>Shows a sprite, or none when no package holds one of that name.</summary>
    public static void SetSprite(SpriteRenderer renderer, string spriteName) => renderer.Sprite = Assets.HasSprite(spriteName) ? spriteName : null;

    /// <summary>Like <see cref="SetSprite"/>, without holding up this frame.</summary>
    public static async Task SetRenderSprite(SpriteRenderer renderer, string spriteName)
    {
        await Wait.Frame().While(renderer);
        SetSprite(renderer, spriteName);
    }

    public static void SetAnimalContrtol(Animator animator, string name) => animator.Controller = name;

    public static IReadOnlyList<string>? GetSkinNames(int id, SkinType type) =>
        ConfigSystem.Instance.Tables.TbShopSkinConfig.DataList.FirstOrDefault(row => row.Type == type && row.Id == id)?.Skin;

    /// <summary>Special levels have many more boards, and so coarser colliders.</summary>
    public static float OutlineTolerance(bool isSpecial) => isSpecial ? 0.02f : 0.005f;

    protected override void OnAwake()
    {
        ScrewNum = 0;
        GameFingerClickManager.IsPropsModel = PropsModelType.Normal;
        this.Listen(CommonEventDefine.ScrewLoadSucessEvent, CountReadyScrew);
        this.Listen(CommonEventDefine.PropsModelEvent, PropsModelEvent);
        this.Listen(CommonEventDefine.ExitPropsModelEvent, ExitPropsModelEvent);

        var wall = WallNumber().ToString("D2");
        Background.Size = new Vector2(11, 30);
        ShowTheme(wall);
        PlateSkin = Node.Get<SpriteRenderer>("BkPanle");
        PutOnSkins(wall);
    }

    /// <summary>The wall changes every ten levels, through the first six; the seventh is for special levels.</summary>
    private static int WallNumber()
    {
        // Level 8 gives 9 / 10 + 1 = 1 and level 9 gives 2. From 7 on the number is folded back
        // into 1 to 6: level 69 gives 8, and 8 % 6 + 1 = 3.
        var number = (Player.GetSelectScrewLevel() + 1) / 10 + 1;
        return IsSpecial ? 7 : number < 7 ? number : number % 6 + 1;
    }

    private void ShowTheme(string wall)
    {
        var backdrops = Stage.Find("Canvas_bk");
        foreach (var theme in Player.GetAllTheme())
        {
            var isInUse = theme._status == ThemeStatus.Select;
            // Theme 0 is drawn by the background sprite itself; any other theme in use shows its
            // own node under the canvas, and the background is emptied.
            backdrops?.Find(theme._name)?.Active = isInUse && theme._id != 0;
            if (isInUse && theme._id == 0)
                SetSprite(Background, "Img_BoardBg" + wall);
            else if (isInUse)
                Background.Sprite = null;
        }
    }

    private void PutOnSkins(string wall)
    {
        foreach (var skin in Player.GetAllShopSkinDatas().Where(skin => skin._status == SkinStatus.Select))
        {
            // A skin without a config row, or with fewer than two names, matches neither case and
            // leaves the names set before.
            switch (skin._skinType, GetSkinNames(skin._id, skin._skinType))
            {
                case (SkinType.Plate, [var plate, var hole, ..]):
                    SetSprite(PlateSkin, plate);
                    GameHole.SkinName = hole + wall;
                    break;
                case (SkinType.Screw, [var head, var controller, ..]):
                    GameScrew.SkinNames = [head, controller];
                    break;
            }
        }
    }

    private void CountReadyScrew()
    {
        // With three screws, the first two reports stop here and the third goes on.
        if (++ScrewLoadSuccessNum < ScrewNum)
            return;
        GameMaking();
        Events.Send(CommonEventDefine.CloseGameAwaitUIEvent);
    }

    private void GameMaking()
    {
        foreach (var board in Node.ActiveSubtree().Where(node => node.Name.Contains("Img_") || node.Name.Contains("img_")).ToList())
        {
            // A node that already has a body is left as it is, so a second run does nothing to
            // finished boards.
            if (board.Find<Body>() is not null)
                continue;
            board.Tag = LevelTags.Board;
            if (board.Get<SpriteRenderer>().SortingOrder is >= 1 and <= LevelTags.BoardLayers and var order)
                board.Layer = LevelTags.BoardLayer(order);
            board.Find<PolygonCollider>()?.Simplify(OutlineTolerance(IsSpecial));
            // Comes last, so that physics takes hold of the board with its layer and outline
            // already set.
            board.Add(new Body());
        }
    }
}
