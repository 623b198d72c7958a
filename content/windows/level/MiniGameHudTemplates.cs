/*
 * Builds the HUD templates for the three mini games and registers them in the catalog, each under
 * the name of its window class. AddTo composes the pig and rings HUDs inline and leaves the car
 * HUD to CarHud, which alters nodes after building them. The three share Head, which supplies the
 * level pill, the clock and the added-time text and then appends whatever the caller passes. Node
 * names are plain strings that the compiler cannot check, so a rename here has to be matched
 * wherever the node is looked up.
 */
using static Kestovan.Content.HudKit;
using static Kestovan.Content.Kit;

namespace Kestovan.Content;

/// <summary>The HUDs over the pig, rings and car games.</summary>
public sealed class MiniGameHudTemplates : IContentSource
{
    public void AddTo(Catalog catalog)
    {
        catalog.Template(Screenful(nameof(PigGameUI),
            Head(CornerButton("m_btnRefresh", Icons.Pause, -1)),
            Guide("Tap a pig whose way is clear.\nGet them all off the meadow!"),
            Help("m_btnHint", Icons.Clock, Palette.Teal, -1, "+60 s"),
            Help("m_btnRemove", MiniGameHudArt.Wing, Palette.Pink, 0, "Remove"),
            Help("m_btnRestore", Icons.Undo, Palette.Orange, 1, "Undo")));

        catalog.Template(Screenful(nameof(RingsGameUI),
            Head(CornerButton("m_btnPause", Icons.Pause, -1), Guide("Drag a ring round until its gap\nmeets the clasp that holds it.")),
            Help("m_btnHint", Icons.Bulb, Palette.Yellow, -0.5f, "Answer"),
            Help("m_btnAddTime", Icons.Clock, Palette.Teal, 0.5f, "+60 s")));

        catalog.Template(CarHud());
    }

    /// <summary>Its buttons do nothing and so are grey; with no stages to mark, it has a caption in the markers' place.</summary>
    private static Node CarHud()
    {
        // Held in a variable because the nodes that Head makes itself can be changed only after it
        // returns.
        var head = Head(
            IconButton("m_btnRefresh", Icons.Pause, Palette.Grey, 124).At(-420, TopRow - 20),
            Caption("Caption", "FREE PLAY"),
            Guide("Drag the cars along their lanes.\nPress Escape to leave.").At(0, 600));
        // Hiding the pill takes both stage markers with it. The lookup goes by the name given in
        // Head, so the two must stay alike.
        head["level"].Hidden();
        head.Get<Text>("m_textTimer").Value = "NO LIMIT";
        // The counter's first text is the length of CarScene.Cars when the template is built, so
        // it follows that array without an edit here.
        return Screenful(nameof(CarGameUI),
            head,
            IconButton("m_btnRemove", Icons.Bin, Palette.Grey, 160).InPropSlot(-0.5f),
            IconButton("m_btnRestore", Icons.Undo, Palette.Grey, 160).InPropSlot(0.5f),
            Pill("reamining", 220).At(390, TopRow - 10).With(
                Picture("Car", MiniGameHudArt.SmallCar, 130, 70).At(-40, 0),
                Label("m_textReamining", $"{CarScene.Cars.Length}", 50, 70).At(58, 2)));
    }

    /// <summary>
    /// The callers' children are added last and so are drawn over the pill and the clock.
    /// </summary>
    private static Node Head(params Node[] children) => TopBar(
        Pill("level", 200, 30).At(0, TopRow + 10).With(Marker(1, MiniGameHudArt.CurrentStage), Marker(2, MiniGameHudArt.OtherStage)),
        ClockPill(),
        ClockText().At(0, ClockRow + 2).With(AddedTime())).With(children);

    /// <summary>A little higher and smaller than a plain prop, so that its caption clears the banner.</summary>
    private static Node Help(string name, Glyph glyph, Hue hue, float slot, string caption) =>
        VideoProp(name, glyph, hue, slot).Captioned(caption).At(slot * PropSpacing, PropRow + 16).Scaled(0.92f);

    /// <summary>
    /// Stages count from 1 and lie evenly about the pill's middle: stage 1 lands at (1 - 1.5) * 200
    /// = -100 and stage 2 at 100. A third would need a new midpoint.
    /// </summary>
    private static Node Marker(int stage, string sprite) =>
        Picture($"m_imgLevel{stage}", sprite, 120).At((stage - 1.5f) * 200, 0).With(Label("Number", $"{stage}", 50, 60).At(0, 2));

    private static Node Guide(string text) =>
        Bubble("m_goGuidText", 820, 164).At(0, 570).With(Paragraph("Text", text, 760, 130, 42).At(0, 6));
}
