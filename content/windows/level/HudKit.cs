using static Kestovan.Content.Kit;

namespace Kestovan.Content;

/// <summary>The pieces that the HUDs of all modes share. The top bar keeps to the top 290 pixels, the props to one row.</summary>
public static class HudKit
{
    /// <summary>The height of the corner buttons and of the caption between them.</summary>
    public const float TopRow = 845;
    public const float ClockRow = 735;
    public const float PropRow = -735;
    public const float PropSpacing = 230;

    public static Node TopBar(params Node[] children) => Group("m_goHead", children);

    /// <summary>A blue button in the top left (<paramref name="side"/> -1) or top right (1) corner.</summary>
    public static Node CornerButton(string name, Glyph glyph, int side) =>
        IconButton(name, glyph, Palette.Blue, 124).At(420 * side, TopRow - 20);

    public static Node Caption(string name, string text) => Label(name, text, 84, 430).At(0, TopRow + 10);

    /// <summary>The ground of the clock, for a HUD that lists it before <see cref="ClockText"/> or puts the text in it.</summary>
    public static Node ClockPill(string name = "ClockPill") => Pill(name, 250, 86).At(0, ClockRow);

    /// <summary>The clock's text, not yet placed.</summary>
    public static Node ClockText() => Label("m_textTimer", "0:00", 58, 210);

    /// <summary>The "+ 60" beside a clock that lies at <paramref name="clockY"/> within the same parent.</summary>
    public static Node AddedTime(float clockY = 0) =>
        Label("m_textTimerAnimation", "+ 60", 64, 200, Palette.Green.Dark).Tinted("#d9ff8a").At(225, clockY - 10).Hidden();

    /// <summary>A button of the bottom row that costs a video; <paramref name="slot"/> counts buttons from the middle.</summary>
    public static Node VideoProp(string name, Glyph glyph, Hue hue, float slot, string iconName = "Icon") =>
        IconButton(name, glyph, hue, 160, iconName: iconName).With(VideoBadge("VideoMark")).InPropSlot(slot);

    public static Node InPropSlot(this Node button, float slot) => button.At(slot * PropSpacing, PropRow);
}
