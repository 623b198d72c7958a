namespace GameLogic;

/// <summary>Sends a flight of coins or tickets from one place of the screen to a counter.</summary>
public static class CoinEffectMgr
{
    public const int Coins = 1001;
    public const int Tickets = 1002;
    public const string IconTemplate = "CoinAnimation";

    private const int num = 10;

    /// <param name="hierarchy">Has no effect: the icons are drawn with <paramref name="startPos"/>, which comes to the front.</param>
    /// <param name="endCallback">Runs once, when the last icon but one has gone.</param>
    public static void Init(Node startPos, Node endPos, int hierarchy, int type, Action endCallback)
    {
        var endNum = 0;
        for (var i = 0; i < num; i++)
        {
            var icon = Stage.Spawn(IconTemplate, startPos).At(0, 0).Scaled(1).Find<UICurrencyCollect>();
            icon?.SetFlyParam(0.2f + 0.1f * i, type);
            icon?.InitAnimation(endPos.WorldPosition, () =>
            {
                if (++endNum == num - 1)
                    endCallback();
            });
        }
    }
}
