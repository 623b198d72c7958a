namespace GameLogic;

// Coins, tickets and props. Set adds an amount, and a negative one spends; Init stores a count that came from the server.
// What Set adds is also kept as unsent until the server has taken it.
public sealed partial class GameDataManager
{
    public long GetGold() => _gameData.Gold;

    public void SetGold(int gold)
    {
        _gameData.Gold += gold;
        _gameData.UnsentGold += gold;
        Events.Send(CommonEventDefine.GoldChangeEvent);
        Save();
    }

    public void InitGold(long gold, bool isSend)
    {
        Store(out _gameData.Gold, gold);
        if (isSend)
            Events.Send(CommonEventDefine.GoldChangeEvent);
    }

    public int GetCardRoll() => _gameData.CardRoll;

    public void SetCardRoll(int cardRoll)
    {
        _gameData.CardRoll += cardRoll;
        _gameData.UnsentCardRoll += cardRoll;
        Events.Send(CommonEventDefine.CardRollChangeEvent);
        Save();
    }

    public void InitCardRoll(int cardRoll, bool isSend)
    {
        Store(out _gameData.CardRoll, cardRoll);
        if (isSend)
            Events.Send(CommonEventDefine.CardRollChangeEvent);
    }

    public int GetScrewdriverNum() => _gameData.ScrewdriverNum;

    public void SetScrewdriverNum(int num)
    {
        _gameData.UnsentScrewdrivers += num;
        InitScrewdriverNum(_gameData.ScrewdriverNum + num);
        Events.Send(CommonEventDefine.ProposNumChangeEvent);
    }

    public void InitScrewdriverNum(int screwdriverNum) => Store(out _gameData.ScrewdriverNum, screwdriverNum);

    public int GetBombsNum() => _gameData.BombsNum;

    public void SetBombsNum(int num)
    {
        _gameData.UnsentBombs += num;
        InitBombsNum(_gameData.BombsNum + num);
        Events.Send(CommonEventDefine.ProposNumChangeEvent);
    }

    public void InitBombsNum(int bombsNum) => Store(out _gameData.BombsNum, bombsNum);
}
