/*
 * Reads and writes single values of the live record. Setters for the settings replace the value
 * and go through Store, which also asks for a save. Setters for the counters take an amount to
 * add, so SetGuide(1) turns a guide of 3 into 4. The play time is added to without a save and
 * reaches the file with the next one.
 */
namespace GameLogic;

// The player's settings, and counters whose setters add to them.
public sealed partial class GameDataManager
{
    public bool GetVibration() => _gameData.Vibration;

    public void SetVibration(bool vibration) => Store(out _gameData.Vibration, vibration);

    public bool GetMusicEnable() => _gameData.MusicEnable;

    public void SetMusicEnable(bool Music) => Store(out _gameData.MusicEnable, Music);

    public bool GetSoundEnable() => _gameData.SoundEnable;

    public void SetSoundEnable(bool Sound) => Store(out _gameData.SoundEnable, Sound);

    public bool GetFirst() => _gameData.First;

    public void SetFirst(bool first) => Store(out _gameData.First, first);

    public int GetFirstEntryGameProcedure() => _gameData.FirstEntryGameProcedure;

    /// <summary>
    /// Replaces the number, unlike the adding setters below.
    /// </summary>
    public void SetFirstEntryGameProcedure(int FirstEntryGameProcedure) =>
        Store(out _gameData.FirstEntryGameProcedure, FirstEntryGameProcedure);

    public int GetRewardADNum() => _gameData.RewardADNum;

    /// <summary>
    /// The sum is worked out before Store runs, so it still reads the old count. A num of 0 changes
    /// nothing but still asks for a save.
    /// </summary>
    public void SetRewardADNum(int num) => Store(out _gameData.RewardADNum, _gameData.RewardADNum + num);

    public int GetInterstitialADNum() => _gameData.InterstitialADNum;

    public void SetInterstitialADNum(int num) => Store(out _gameData.InterstitialADNum, _gameData.InterstitialADNum + num);

    public int GetGuide() => _gameData.Guide;

    public void SetGuide(int num) => Store(out _gameData.Guide, _gameData.Guide + num);

    public int GetFirstGotoCalendar() => _gameData.FirstGotoCalendar;

    public void SetFirstGotoCalendar(int num) => Store(out _gameData.FirstGotoCalendar, _gameData.FirstGotoCalendar + num);

    /// <summary>
    /// May be ahead of the saved file, since SetPlayerTime does not save.
    /// </summary>
    public int GetPlayerTime() => _gameData.PlayerTime;

    /// <summary>Does not save: it is called every second, and its caller saves once a minute.</summary>
    public void SetPlayerTime(int timer) => _gameData.PlayerTime += timer;
}
