/*
 * Checks which sprites a level wears: the wall and holes that follow from its number, and the
 * theme, plate and screw the player has chosen. The choices are written to Saved before
 * EnterLevel, and the sprites are then read from the level's nodes.
 */
using static Kestovan.Tests.LevelScreens;

namespace Kestovan.Tests;

public sealed class DressingTests
{
    /// <summary>
    /// The wall changes between 8 and 9 and again between 58 and 59, where captions reach a
    /// multiple of ten. After wall 06 comes 02, not 01.
    /// </summary>
    [GameTheory]
    [InlineData(8, false, "01")]
    [InlineData(9, false, "02")]
    [InlineData(58, false, "06")]
    [InlineData(59, false, "02")]
    [InlineData(109, false, "01")]
    [InlineData(5, true, "07")]
    public void TheWallChangesEveryTenLevelsAndSpecialLevelsHaveTheirOwn(int level, bool special, string wall)
    {
        using var game = TestGame.Start();
        game.EnterLevel(level, special);
        if (special)
            Assert.Equal("Special_2_1", game.Level.Name);
        Assert.Equal("Img_BoardBg" + wall, game.Level.Get<SpriteRenderer>().Sprite);
        Assert.All(Stage.FindTagged(LevelTags.Hole), hole => Assert.Equal("Top1_Img_HoleBoard" + wall, hole.Get<SpriteRenderer>().Sprite));
    }

    [GameFact]
    public void TheChosenThemePlateAndScrewDressTheLevel()
    {
        using var game = TestGame.Start();
        Choose(SkinType.Plate, from: 11, to: 13);
        Choose(SkinType.Screw, from: 21, to: 22);
        // The old theme is released before the new one is selected, which leaves a single theme in
        // use.
        Saved.SetTheme(0, ThemeStatus.Unlock);
        Saved.SetTheme(2, ThemeStatus.Select);
        game.EnterLevel(12);

        // With this theme the level's own wall is empty, and a backdrop under Canvas_bk is shown
        // instead.
        Assert.Null(game.Level.Get<SpriteRenderer>().Sprite);
        Assert.Equal(["C"], game.Node("Game/Canvas_bk").Children.Where(backdrop => backdrop.Active).Select(backdrop => backdrop.Name));
        Assert.Equal("Img_Plate03", game.Level.Get<SpriteRenderer>("BkPanle").Sprite);
        // The Top number follows the plate: Top1 without a choice, Top3 for plate 13.
        Assert.All(Stage.FindTagged(LevelTags.Hole), hole => Assert.Equal("Top3_Img_HoleBoard02", hole.Get<SpriteRenderer>().Sprite));
        Assert.All(Stage.FindTagged(LevelTags.Screw), screw => Assert.Equal("Img_Screw02", screw.Get<SpriteRenderer>("UpView").Sprite));

        // Makes both halves of a switch, putting the old skin back to Unlock and selecting the new
        // one, so that two of a type are not in use together.
        static void Choose(SkinType type, int from, int to)
        {
            Saved.GetShopSkinDatas(to, type);
            Saved.SetShopSkinDatas(from, SkinStatus.Unlock);
            Saved.SetShopSkinDatas(to, SkinStatus.Select);
        }
    }
}
