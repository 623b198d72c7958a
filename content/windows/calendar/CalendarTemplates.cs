/*
 * Builds two node trees and registers them as templates: a popup with the month, and a game HUD
 * made of the shared top bar parts. The month popup stacks a progress bar with milestones, a row
 * of weekday names, a scrolling grid of days and a set of action buttons. Header and grid take
 * their measures from the same cell size and padding, which keeps the names above their columns.
 */
using static Kestovan.Content.HudKit;
using static Kestovan.Content.Kit;

namespace Kestovan.Content;

/// <summary>The month screen and the HUD of a calendar day.</summary>
public sealed class CalendarTemplates : IContentSource
{
    private const float BarWidth = 790;
    private const float GridPadding = 10;

    private static readonly Vector2 CellSize = new(124, 128);
    private static readonly string[] Weekdays = ["SUN", "MON", "TUE", "WED", "THU", "FRI", "SAT"];

    public void AddTo(Catalog catalog)
    {
        catalog.Template(Month());
        // The template's name comes from the class through nameof, so renaming the class renames
        // the template with it.
        catalog.Template(Screenful(nameof(CalendarGameUI), TopBar(
            CornerButton("m_btnPause", Icons.Pause, -1),
            Caption("Caption", "DAILY"),
            ClockPill("Image").With(ClockText()),
            AddedTime(ClockRow))));
    }

    private static Node Month() => Popup(nameof(CalendarUI),
        Counter("GoldBG", KitArt.Ticket, "m_textGoldNum", "m_btnAddCardRoll").At(-290, 850),
        Dialog("", 1530, width: 1004, titleName: "m_textCalendar").At(0, -80).With(
            Progress().At(-14, 555),
            Header().At(0, 362),
            Grid().At(0, -76),
            Actions("m_tfplay", TextButton("m_btnPlay", "PLAY", Palette.Green, 500, 170)),
            Actions("m_tffinish", PictureButton("m_btnFinish", DecorArt.Tick, "SOLVED", Palette.Grey, 540, 170)),
            Actions("m_tfVidoplay",
                VideoButton("m_btnVideoPlay", "PLAY", width: 390, height: 170).At(-200, 0),
                PictureButton("m_btnSign", KitArt.Ticket, "USE 1", Palette.Purple, 390, 170).At(200, 0)),
            Picture("m_btnOrdinary", KitArt.Screw, 48).Tappable().At(-424, -662),
            Picture("m_btnChallenge", KitArt.Screw, 48).Tappable().At(424, -662),
            CloseButton()));

    /// <summary>
    /// The three groups of actions share one spot and start hidden; showing two at once would lay
    /// their buttons over each other.
    /// </summary>
    private static Node Actions(string name, params Node[] buttons) => Group(name, buttons).At(0, -575).Hidden();

    /// <summary>
    /// The track is 16 units larger than the filling both ways, which leaves a rim of 8 around it.
    /// Milestones come last, after the bar they stand on, and are numbered from 1 in their node
    /// names.
    /// </summary>
    private static Node Progress() => Group("progress",
    [
        Pill("m_imgProgressBG", BarWidth + 16, 64),
        BarFilling("m_imgProgress", Palette.Green, BarWidth, 48),
        .. CalendarProgress.Milestones.Select((milestone, index) => Milestone(index + 1, milestone.Days, milestone.Tickets)),
    ]);

    /// <summary>
    /// FillAt gives the share of the bar for a number of days. Taking off a half measures it from
    /// the bar's middle: a share of 0.25 lands at -197.5 and a full bar at 395. Using the same
    /// function and width as the bar keeps the marks in step with it.
    /// </summary>
    private static Node Milestone(int number, int days, int tickets) => Group($"statusBG{number}",
        Picture($"m_imgstatus{number}", MonthArt.Milestone),
        Label($"m_textnum{number}", $"x{tickets}", 38, 110).At(0, -34),
        Heading($"m_textsignnum{number}", $"{days} days", 34, 150).At(0, -88)).At((CalendarProgress.FillAt(days) - 0.5f) * BarWidth, 0);

    /// <summary>
    /// Column 3, WED, sits at the centre, so SUN lands at -372 and SAT at 372. The width, 888,
    /// equals that of the grid below.
    /// </summary>
    private static Node Header() => Stretch("m_tfCAHead", PanelArt.Rounded, 7 * CellSize.X + 2 * GridPadding, 64, 0.8f)
        .Tinted(Palette.Brown.Base)
        .With(Weekdays.Select((day, column) => Label(day, day, 34, CellSize.X, Palette.Brown.Dark).At((column - 3) * CellSize.X, 2)));

    /// <summary>
    /// Six rows are needed because a month of 31 days that begins on a Friday or Saturday reaches
    /// into a sixth week.
    /// </summary>
    private static Node Grid()
    {
        var grid = new GridView { Columns = 7, CellSize = CellSize, Padding = GridPadding };
        // The button spans the whole cell but is tinted fully transparent, so a tap beside the
        // day's picture still counts. The day's label is left empty here.
        var cell = new Node("m_itemCell").Sized(CellSize.X, CellSize.Y).With(
            Stretch("m_btnLevel", PanelArt.White, CellSize.X, CellSize.Y).Tinted("#fff", 0).Tappable().With(
                Picture("m_imgbuttonbg", MonthArt.FutureDay),
                Label("m_textLevel", "", 50, 96).At(0, 7),
                Picture("m_imgItemBG", MonthArt.Today)));
        return ScrollArea("m_scrollRect", grid, 7 * CellSize.X + 2 * GridPadding, 6 * CellSize.Y + 2 * GridPadding, "m_tfContent", cell);
    }
}
