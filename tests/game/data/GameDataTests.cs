/*
 * Checks the player's record in GameDataManager against what reaches the disk. The constructor
 * starts the save manager but leaves Data.Init to the tests, so that a test can store an older
 * record or try a save before it. Data gives the state in memory, while Saved loads the record
 * again, so comparing the two tells whether and when a change was written. FailingDisk counts the
 * writes and can be made to fail them.
 */
namespace Kestovan.Tests;

public sealed class GameDataTests : IDisposable
{
    private readonly FailingDisk _disk = new();
    private readonly TestGame _game;

    public GameDataTests()
    {
        _game = TestGame.Bare(new GameOptions { Disk = _disk });
        SaveFileManager.Instance.Init();
    }

    private static GameDataManager Data => GameDataManager.Instance;

    private static GameData Saved => SaveFileManager.Instance.Load<GameData>(GameDataManager.GameDataKey);

    public void Dispose() => _game.Dispose();

    [GameFact]
    public void AFirstStartOpensLevelZeroOfEachModeAndUsesTheDefaults()
    {
        // Before Init there is no record to store, so Save must not create one.
        Data.Save();
        Assert.False(SaveFileManager.Instance.KeyExists(GameDataManager.GameDataKey));

        Data.Init();
        var saved = Saved;
        Assert.Equal(Enum.GetValues<GameModeType>(), saved.Level.Where(level => level._levelStatus == LevelStatus.Playing).Select(level => level._modeType));
        Assert.Equal([1, 11, 21], saved.ShopSkinDatas.Where(skin => skin._status == SkinStatus.Select).Select(skin => skin._id));
        Assert.Equal(("A", "Beaver"), (Data.GetSelectTheme()!._name, saved.UserRoleName));
        Assert.Equal((0L, 1, 1, true, true, true), (saved.Gold, saved.ScrewdriverNum, saved.BombsNum, saved.Vibration, saved.MusicEnable, saved.SoundEnable));
        Assert.Equal([false, false, false, false], saved.CalendarRollList);
        Assert.Null(saved.CalendarStatus);
    }

    [GameFact]
    public void ALoadedRecordGainsTheNewRowsAndKeepsAllThatItHad()
    {
        // MusicEnable is not set and so is false, though a new record has true; loading must keep
        // the false.
        var old = new GameData
        {
            Gold = 5_000_000_000,
            SignDate = new DateTime(2026, 1, 2, 23, 50, 0),
            UserRoleName = "Fox",
            Level = [new(7, GameModeType.ScrewLevel, 99, LevelStatus.Unlock, true), new(1000, GameModeType.ScrewLevel, 0, LevelStatus.Unlock, true) { _showSpecial = true }],
            ThemeData = [new(1, ThemeStatus.Unlock, ThemeUnlockType.GoldUnlock, 42, "icon", "name", "tips")],
        };
        SaveFileManager.Instance.Save(GameDataManager.GameDataKey, old);

        Data.Init();
        var saved = Saved;
        Assert.Equal((old.Gold, old.SignDate, "Fox", false), (saved.Gold, saved.SignDate, saved.UserRoleName, saved.MusicEnable));
        Assert.Equivalent(old.Level, saved.Level[..2], strict: true);
        // Stored rows keep their place and missing ones are added behind them: 7 stays first, and
        // 1000, already there, is not added twice. The themes follow the same rule, with the
        // stored 1 ahead of 0.
        Assert.Equal([7, .. ConfigSystem.Instance.Tables.TbGameLevelConfig.DataList.Select(row => row.Id)], saved.Level.Select(level => level._id));
        Assert.Equal([1, 0, 2, 3, 4], saved.ThemeData.Select(theme => theme._id));
        Assert.Equivalent(old.ThemeData[0], saved.ThemeData[0], strict: true);
    }

    [GameFact]
    public void CoinsAndTicketsAreAnnouncedBeforeTheirSaveAndPropsAndServerCountsAfterIt()
    {
        Data.Init();
        var heard = new List<string>();
        Events.Add(CommonEventDefine.GoldChangeEvent, () => heard.Add($"coins {Data.GetGold()}, saved {Saved.Gold}"));
        Events.Add(CommonEventDefine.CardRollChangeEvent, () => heard.Add($"tickets {Data.GetCardRoll()}, saved {Saved.CardRoll}"));
        Events.Add(CommonEventDefine.ProposNumChangeEvent, () => heard.Add($"props saved {Saved.ScrewdriverNum} {Saved.BombsNum}"));

        // Sets the coins to 50 silently; SetGold then adds -100, and its event shows -50 while the
        // save still has 50.
        Data.InitGold(50, isSend: false);
        Data.SetGold(-100);
        // InitGold sets the amount instead of adding to it, and announces it after the save.
        Data.InitGold(500, isSend: true);
        Data.SetCardRoll(2);
        Data.InitBombsNum(5);
        Data.SetBombsNum(-1);
        Data.SetScrewdriverNum(3);
        Assert.Equal(["coins -50, saved 50", "coins 500, saved 500", "tickets 2, saved 0", "props saved 1 4", "props saved 4 4"], heard);
    }

    [GameFact]
    public void ChangesInOneWriteReachTheSaveTogether()
    {
        Data.Init();
        var writes = _disk.Writes;
        Data.InOneWrite(() =>
        {
            Data.SetGold(300);
            // The end of the inner group must not write, as the outer one is still open.
            Data.InOneWrite(() => Data.SetSignDay(1));
            Data.SetMiniGameStatus(GameModeType.RingsLevel, true);
            Assert.Equal(writes, _disk.Writes);
        });
        // This setter does not write by itself, so the save still shows 0 and the count of writes
        // is one higher, not two.
        Data.SetPlayerTime(1);

        Assert.Equal(writes + 1, _disk.Writes);
        Assert.Equal((300L, Clock.Now, true, false, 0), (Saved.Gold, Saved.SignDate, Saved.RignsStatus, Saved.CarStatus, Saved.PlayerTime));
    }

    [GameFact]
    public void AGroupInWhichAChangeThrowsLeavesNoneOfItsChangesInMemoryOrInTheSave()
    {
        Data.Init();
        // These references are taken before the group, because the rollback must restore the same
        // objects: whoever holds one would otherwise keep the abandoned values.
        var (skins, level, theme) = (Data.GetAllShopSkinDatas(), Data.GetLevel(GameModeType.ScrewLevel)[0], Data.GetAllTheme()[1]);
        var (skinCount, levelStatus, themeStatus) = (skins.Count, level._levelStatus, theme._status);
        var heard = new List<long>();
        Events.Add(CommonEventDefine.GoldChangeEvent, () => heard.Add(Data.GetGold()));

        var thrown = Record.Exception(() => Data.InOneWrite(() =>
        {
            Data.SetGold(300);
            Data.SetLevel(level._id, LevelStatus.Unlock, true);
            Data.GetShopSkinDatas(999, SkinType.Plate);
            Data.SetTheme(theme._id, ThemeStatus.Select);
            Data.GetCalendarRollList()[2] = true;
            throw new InvalidOperationException("A gift that cannot be granted.");
        }));

        Assert.IsType<InvalidOperationException>(thrown);
        Assert.Same(skins, Data.GetAllShopSkinDatas());
        Assert.Equal((0L, skinCount, levelStatus, false, themeStatus, false),
            (Data.GetGold(), skins.Count, level._levelStatus, level._rewardStatus, theme._status, Data.GetCalendarRollList()[2]));
        // The event comes twice, for the 300 inside the group and for the return to 0, so that
        // listeners do not go on showing the abandoned amount.
        Assert.Equal([300L, 0L], heard);

        // Writes the whole record, which would bring any leftover of the group to the disk.
        Data.SetGuide(1);
        Assert.Equal((0L, skinCount, levelStatus), (Saved.Gold, Saved.ShopSkinDatas.Count, Saved.Level[0]._levelStatus));
    }

    [GameTheory]
    [InlineData(typeof(IOException), "The file is open elsewhere or there was not enough storage space KestovanGame")]
    [InlineData(typeof(UnauthorizedAccessException), "You do not have the required permissionsKestovanGame")]
    public void AFailedSaveIsLoggedAndMadeUpForByTheNext(Type failure, string line)
    {
        Data.Init();
        (_disk.StepsLeft, _disk.Failure) = (0, () => (Exception)Activator.CreateInstance(failure)!);
        // With no disk steps left the write fails, yet the exception is logged and does not reach
        // the caller, and the 10 coins stay in memory.
        Data.SetGold(10);
        Assert.Contains(line, _game.Log.Lines);

        _disk.StepsLeft = int.MaxValue;
        // Saves the whole record, so the coins whose save failed go with it.
        Data.SetGuide(1);
        Assert.Equal(10, Saved.Gold);
    }
}
