/*
 * Assembles the home screen as one template: the landscapes of the themes first, then a single
 * panel with the logo, the role and the buttons. The panel's children are placed by offsets from
 * its centre, with x growing to the right and y upwards. The small helpers below build the pieces
 * that occur more than once.
 */
using static Kestovan.Content.Kit;

namespace Kestovan.Content;

/// <summary>The home screen: the logo and the role in the theme's landscape, amid the ways to everything else.</summary>
public sealed class HomeTemplate : IContentSource
{
    /// <summary>
    /// Distance of the left and right button columns from the centre line; one side uses it
    /// negated.
    /// </summary>
    private const float Side = 420;

    /// <summary>
    /// The controls come after the landscapes because later siblings are drawn over earlier ones;
    /// put first, they would be covered.
    /// </summary>
    public void AddTo(Catalog catalog) => catalog.Template(Screenful(nameof(HomeUI), [.. HomeThemes.All(), Controls()]));

    /// <summary>
    /// Order matters within the panel too: the ground shadow precedes the role that stands on it,
    /// and the burst precedes the no-ads button at the same position. That burst is a sibling of
    /// its button, not a child, so moving one means moving the other.
    /// </summary>
    private static Node Controls() => Group("m_goPanel",
        Picture("Logo", KitArt.Logo).At(0, 530).Turned(4),
        NameTag("Image", "m_textUserName1", Icons.Trophy).At(-135, 325),
        NameTag("Image (1)", "m_textUserName2", Icons.Person).At(135, 325),
        Picture("Shadow", DecorArt.GroundShadow, 440, 88).At(12, -424),
        new Node("Role").With(new SkeletonRenderer { Skeleton = RoleSkeleton.Name, Animation = "idle" }).At(12, -140).Scaled(1.05f),

        CoinCounter(),
        Picture("m_imgMoveAdBg", DecorArt.Burst, 210).At(240, 850),
        Picture("m_btnMoveAD", KitArt.NoAds, 136).Tappable().Captioned("No ads").At(240, 850),
        IconButton("m_btnSettings", Icons.Settings, Palette.Blue, 120).At(Side + 10, 843),

        ShiningButton("m_btnQuest", "m_imgQuestBg", Icons.Calendar, Palette.Red, "Daily").With(RedDot("m_imgQuesRedDot")).At(-Side, 130),
        IconButton("m_btnSign", Icons.Tick, Palette.Yellow, caption: "Sign in").With(RedDot("m_imgSignRedDot")).At(-Side, -120),
        ShiningButton("m_btnTheme", "m_imgThemeBg", Icons.Star, Palette.Purple, "Themes").With(RedDot("m_imgThemeRedDot")).At(Side, 130),
        IconButton("m_btnSpeclal", Icons.Gamepad, Palette.Teal, caption: "Games").At(Side, -120),

        IconButton("m_btnLevel", Icons.Grid, Palette.Blue, 160, "Levels").With(RedDot("m_imgLevelRedDot")).At(-405, -665),
        IconButton("m_btnShop", Icons.Shirt, Palette.Blue, 160, "Skins").With(RedDot("m_imgShopRedDot")).At(405, -665),
        TextButton("m_btnPlay", "PLAY", Palette.Green, 490, 224).At(0, -670));

    /// <summary>
    /// The two tags sit at -135 and 135 and are 246 wide, which leaves a gap of 24 between them; a
    /// wider pill needs new positions. The name starts out empty.
    /// </summary>
    private static Node NameTag(string name, string textName, Glyph glyph) => Pill(name, 246, 104).With(
        Icon(glyph, 64).At(-68, 0),
        Label(textName, "", 34, 130).Wrapped(80).At(32, 1));

    /// <summary>The ring has to be a child of the button, yet lie behind it, so the button's face is a child as well.</summary>
    private static Node ShiningButton(string name, string ringName, Glyph glyph, Hue hue, string caption) =>
        SquareButton(name, hue).Tinted("#fff", 0).With(
            Picture(ringName, DecorArt.Burst, 270),
            Stretch("Face", ButtonArt.Square(hue), 154, 166),
            Icon(glyph).OnFace()).Captioned(caption);
}
