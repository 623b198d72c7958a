namespace GameLogic;

// Coins, tickets and props. Set adds an amount, and a negative one spends; Init stores a count that came from the server.
// What Set adds is also kept as unsent until the server has taken it.
public sealed partial class GameDataManager
{
    /// <summary>The changes that the server has not taken yet.</summary>
    internal UnsentCounts Unsent => field ??= new(() => _gameData);

    internal Counts Counts => new()
    {
        Coins = _gameData.Gold,
        Tickets = _gameData.CardRoll,
        Screwdrivers = _gameData.ScrewdriverNum,
        Bombs = _gameData.BombsNum,
    };

    public long GetGold() => _gameData.Gold;

    public void SetGold(int gold) => Change(new() { Coins = gold }, CommonEventDefine.GoldChangeEvent, tellsFirst: true);

    public void InitGold(long gold, bool isSend)
    {
        Store(out _gameData.Gold, gold);
        if (isSend)
            Events.Send(CommonEventDefine.GoldChangeEvent);
    }

    public int GetCardRoll() => _gameData.CardRoll;

    public void SetCardRoll(int cardRoll) =>
        Change(new() { Tickets = cardRoll }, CommonEventDefine.CardRollChangeEvent, tellsFirst: true);

    public void InitCardRoll(int cardRoll, bool isSend)
    {
        Store(out _gameData.CardRoll, cardRoll);
        if (isSend)
            Events.Send(CommonEventDefine.CardRollChangeEvent);
    }

    public int GetScrewdriverNum() => _gameData.ScrewdriverNum;

    public void SetScrewdriverNum(int num) =>
        Change(new() { Screwdrivers = num }, CommonEventDefine.ProposNumChangeEvent, tellsFirst: false);

    public void InitScrewdriverNum(int screwdriverNum) => Store(out _gameData.ScrewdriverNum, screwdriverNum);

    public int GetBombsNum() => _gameData.BombsNum;

    public void SetBombsNum(int num) => Change(new() { Bombs = num }, CommonEventDefine.ProposNumChangeEvent, tellsFirst: false);

    public void InitBombsNum(int bombsNum) => Store(out _gameData.BombsNum, bombsNum);

    /// <summary>Adds to the counts and to what the server is still to take, and tells of it before the save or after it.</summary>
    private void Change(Counts change, int changeEvent, bool tellsFirst)
    {
        var counts = Counts + change;
        (_gameData.Gold, _gameData.CardRoll) = (counts.Coins, counts.Tickets);
        (_gameData.ScrewdriverNum, _gameData.BombsNum) = (counts.Screwdrivers, counts.Bombs);
        Unsent.Add(change);
        if (tellsFirst)
            Events.Send(changeEvent);
        Save();
        if (!tellsFirst)
            Events.Send(changeEvent);
    }
}
