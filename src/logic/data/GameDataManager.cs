namespace GameLogic;

/// <summary>
/// Owns the player's record. Each change is saved at once. Lists and entries are handed out live, so a change made in place
/// is written by the next save.
/// </summary>
public sealed partial class GameDataManager : Singleton<GameDataManager>
{
    public const string GameDataKey = "KestovanGame";

    private GameData _gameData = new();
    private int _writesHeld;
    private bool _unsaved;

    /// <summary>The live record.</summary>
    public GameData Data => _gameData;

    public bool IsLoaded { get; private set; }

    public void Init()
    {
        _gameData = new GameData();
        var saves = SaveFileManager.Instance;
        if (saves.KeyExists(GameDataKey) && saves.LoadInto(GameDataKey, _gameData, WholeRecord.IsWhole))
            CheckData();
        else
            CheckSave();
        IsLoaded = true;
        Save();
    }

    /// <summary>Does nothing before the record has been loaded, since a blank one would replace the player's progress.</summary>
    public void Save()
    {
        _unsaved = _writesHeld > 0;
        if (IsLoaded && !_unsaved)
            SaveFileManager.Instance.Save(GameDataKey, _gameData);
    }

    /// <summary>
    /// Makes changes that belong together: the save gets all of them or none, and when one of them throws, none of them stays in
    /// memory either. Their events are raised as usual, and raised again for the counts that are put back.
    /// </summary>
    public void InOneWrite(Action changes)
    {
        var before = new RecordSnapshot(_gameData);
        _writesHeld++;
        try
        {
            changes();
        }
        catch
        {
            PutBack(before);
            throw;
        }
        finally
        {
            _writesHeld--;
        }

        if (_unsaved)
            Save();
    }

    /// <summary>Makes the record of a first start.</summary>
    private void CheckSave()
    {
        var role = ConfigSystem.Instance.Tables.TbShopSkinConfig.DataList.LastOrDefault(row => row is { Type: SkinType.Role, Default: true });
        _gameData = new GameData
        {
            MusicEnable = true,
            SoundEnable = true,
            Vibration = true,
            ScrewdriverNum = 1,
            BombsNum = 1,
            CalendarRollList = [false, false, false, false],
            UserRoleName = role?.Skin[0] ?? "",
        };
        CheckData();
    }

    /// <summary>Appends an entry for each table row that has none. What is already there is never changed or removed.</summary>
    private void CheckData()
    {
        var tables = ConfigSystem.Instance.Tables;
        foreach (var row in tables.TbShopSkinConfig.DataList.Where(row => FindSkin(row.Id) is null))
            _gameData.ShopSkinDatas.Add(new SkinDatas(row.Id, row.Default ? SkinStatus.Select : SkinStatus.NotUnlock, row.Type));

        foreach (var row in tables.TbGameLevelConfig.DataList.Where(row => !_gameData.Level.Exists(level => level._id == row.Id)))
        {
            var status = row.Level == 0 ? LevelStatus.Playing : LevelStatus.NotUnlock;
            _gameData.Level.Add(new GameLevelStatus(row.Id, row.Type, row.Level, status, false));
        }

        _gameData.ThemeData ??= [];
        foreach (var row in tables.TbThemeConfig.DataList.Where(row => FindTheme(row.Id) is null))
        {
            var status = row.Default ? ThemeStatus.Select : ThemeStatus.NotUnlock;
            _gameData.ThemeData.Add(new ThemeClass(row.Id, status, row.UnlockType, row.GlodNum, row.Icon, row.Name, row.Tips));
        }
    }

    private void PutBack(RecordSnapshot before)
    {
        var (gold, tickets, props) = (_gameData.Gold, _gameData.CardRoll, (_gameData.ScrewdriverNum, _gameData.BombsNum));
        before.Restore();
        if (gold != _gameData.Gold)
            Events.Send(CommonEventDefine.GoldChangeEvent);
        if (tickets != _gameData.CardRoll)
            Events.Send(CommonEventDefine.CardRollChangeEvent);
        if (props != (_gameData.ScrewdriverNum, _gameData.BombsNum))
            Events.Send(CommonEventDefine.ProposNumChangeEvent);
    }

    private void Store<T>(out T field, T value)
    {
        field = value;
        Save();
    }
}
