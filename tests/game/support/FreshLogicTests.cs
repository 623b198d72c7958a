/*
 * Hash numbering must restart at 1 in each theory row, and again in a copy started inside one.
 */
namespace Kestovan.Tests;

public sealed class FreshLogicTests
{
    [GameTheory]
    [InlineData(GameModeType.PigLevel)]
    [InlineData(GameModeType.RingsLevel)]
    public void EachGameHasStaticsOfItsOwn(GameModeType mode)
    {
        Assert.Equal(1, StringId.StringToHash(mode.ToString()));
        Assert.Equal(1, FreshLogic.Run(() => StringId.StringToHash($"another {mode}")));
    }
}
