/*
 * Registers the prop buttons, a plus badge and the alarm clock as sprites in two groups, "hud" and
 * "time-up". PropButton puts a symbol on a button face of fixed size, so the unlocked and locked
 * looks can replace each other without a shift. Alarm composes the clock from parts drawn around
 * their own origins and then placed.
 */
using static Kestovan.Content.Shapes;

namespace Kestovan.Content;

/// <summary>The pictures of the level HUDs and of the popups that end a level.</summary>
public sealed class HudArt : IContentSource
{
    public const string ScrewdriverButton = "Battle_Btn_Screwdriver";
    public const string BombButton = "Battle_Btn_Bomb";
    public const string MoreBadge = "Battle_Img_More";
    public const string AlarmClock = "Fail_Img_Clock";

    public void AddTo(Catalog catalog)
    {
        // A prop's symbol is part of its button, so that one change of sprite locks it.
        catalog.Sprites("hud",
        [
            PropButton(ScrewdriverButton, Palette.Green, Svg.Place(Icons.Screwdriver.Drawing, 0, -11, 1.25f)),
            PropButton(BombButton, Palette.Purple, Svg.Place(Icons.Bomb.Drawing, 0, -11, 1.25f)),
            PropButton("Battle_Btn_Unlocked", Palette.Grey, Svg.Place(Icons.Lock.Drawing, 0, -11, 1.2f)),
            new SpriteArt(MoreBadge, 72, 72, Disc(0, 0, 31, Palette.Orange.Fill, Edge("#fff")) + Line("M-14 0H14M0-14V14", "#fff", 10)),
        ]);
        catalog.Sprites("time-up", [new SpriteArt(AlarmClock, 700, 640, Alarm())]);
    }

    private static SpriteArt PropButton(string name, Hue hue, string symbol) =>
        new(name, 176, 190, ButtonArt.Chunky(hue, 176, 190, 48) + symbol);

    /// <summary>
    /// Bell, leg and ringing lines are drawn for the right side only, and Mirrored supplies the
    /// left. They go beneath the face, which hides their inner ends.
    /// </summary>
    private static string Alarm()
    {
        var edge = Edge(width: 9);
        // The bell is drawn upright with its rim on y 0, then moved and turned as one piece, so
        // its parts keep their places.
        var bell = Svg.Place(Box(30, 60, 8, Palette.Grey.Base, edge, 20) + Disc(0, -82, 16, Palette.Yellow.Base, edge)
            + Figure("M-88 0A88 78 0 0 1 88 0Z", Palette.Yellow.Fill, edge) + Faint(0.7f, Line("M-56-24Q-44-52-16-56", "#fff", 10)),
            128, -160, turn: 36);
        var leg = Svg.Place(Box(40, 90, 20, Palette.Grey.Fill, edge), 128, 236, turn: -30);
        var ringing = Line("M268-196Q296-160 296-118M300-228Q334-182 334-130", "#fff", 11);
        var eye = Oval(58, -12, 20, 27, Palette.Ink) + Disc(52, -22, 8, "#fff") + Line("M30-72Q52-50 90-50", Palette.Ink, 9)
            + Faint(0.6f, Oval(98, 36, 24, 14, "#ff8f7a"));
        // Twelve ticks stand 30 degrees apart, between 132 and 144 from the centre and so inside
        // the dial of radius 162. The blue drop stays outside Mirrored because it belongs on one
        // side only.
        var face = Disc(0, 0, 210, Palette.Red.Fill, edge) + Faint(0.45f, Line("M-170-66A182 182 0 0 1-70-168", "#fff", 14))
            + Disc(0, 0, 162, "#fffdf5", Edge(Palette.Red.Dark, 8)) + Around(12, Line("M0-144v12", "#d6ae70", 8)) + Mirrored(eye)
            + Figure("M-44 92C-40 40 40 40 44 92Q0 76-44 92Z", Palette.Red.Dark, edge)
            + Figure("M128-112C150-78 158-66 150-50A24 24 0 0 1 106-62C106-76 116-90 128-112Z",
                Palette.Blue.Light, Edge(Palette.Blue.Dark, 5));
        return Faint(0.25f, Oval(0, 288, 220, 26, "#000")) + Svg.Place(Mirrored(bell + leg + ringing) + Svg.Place(face, 0, 36), 0, 4);
    }
}
