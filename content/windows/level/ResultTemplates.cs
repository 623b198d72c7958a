/*
 * Builds the windows shown when a level is won, lost or left for the next one, and the loading
 * screen between them. Settlement and Success stand on Celebration, which hides the level behind a
 * wall, while Failure and the two transitions stand on Curtain, a dark backdrop that leaves a
 * trace of the level. Both put their children in a group named "Panel", so the path to a child is
 * the same in either. CheeringRole and RoleY keep the beaver in one place across the two winning
 * windows.
 */
using static Kestovan.Content.Kit;

namespace Kestovan.Content;

/// <summary>The windows that end a level or lead to the next one.</summary>
public sealed class ResultTemplates : IContentSource
{
    /// <summary>
    /// The resting height of the ribbon in Success and Failure. Settlement's ribbon has its own
    /// anchor and starts at 1300, so changing this value does not move it.
    /// </summary>
    private const float TitleY = 590;
    /// <summary>
    /// Shared by the role and by the rays or glow behind it, so that they stay centred on each
    /// other when it changes.
    /// </summary>
    private const float RoleY = 100;

    public void AddTo(Catalog catalog)
    {
        // In this window the right confetti shot is a child of the left one: from -560 its offset
        // of 1120 brings it to 560, the mirrored place. Hiding or showing the left shot therefore
        // acts on both.
        catalog.Template(Settlement());
        catalog.Template(Success());
        catalog.Template(Failure());
        // Both transitions use one skeleton and one animation, and differ in window name and skin.
        catalog.Template(Transition(nameof(PopUpdateLevelAnimateUI), TransitionSkeleton.SecondStage));
        catalog.Template(Transition(nameof(PopLevelChangeAnimateUI), TransitionSkeleton.SpecialLevels));
        // The glow and the screw share the point (0, 60), so the screw turns in the middle of its
        // light; move them together.
        catalog.Template(Screenful(nameof(GameAwaitUI),
            Backdrop(1),
            Glow("Glow", 700).Tinted("#fff3b8", 0.3f).At(0, 60),
            Picture("Screw", KitArt.Screw, 176).Turning(1).At(0, 60),
            Label("Text", "LOADING...", 60).At(0, -110)));
    }

    /// <summary>The title, the role and the bars start out of sight; the window brings them in.</summary>
    private static Node Settlement() => Celebration(nameof(GameSettleAccountUI),
        Rays("m_imgBG").At(0, RoleY),
        CheeringRole().Scaled(0),
        Ribbon("m_imgTitleBG", "WELL DONE!").Anchored(0.5f, 0.43f).At(0, 1300),
        GiftBar("m_imgscheduleBG", 1, Palette.Green, Icons.Star, Palette.Red).At(-1100, -330),
        GiftBar("m_imgscheduleBG2", 2, Palette.Purple, Icons.Crown, Palette.Purple).At(-1100, -480),
        TextButton("m_btnNext", "NEXT", Palette.Green, 500, 200).At(0, -700),
        ConfettiRain("m_gocaidai_xialuo"),
        ConfettiShot("m_gocaidai_L", 66).At(-560, -300).Hidden().With(ConfettiShot("m_gocaidai_R", 114).At(1120, 0)));

    /// <summary>Full and marked done, which is how it stays when its mode has no level left to play.</summary>
    private static Node GiftBar(string name, int number, Hue hue, Glyph mode, Hue wrapping)
    {
        // The skin is chosen by the name of the hue, so a wrapping colour works only if the gift
        // skeleton has a skin of exactly that name.
        var box = new SkeletonRenderer { Skeleton = GiftSkeleton.Name, Skin = wrapping.Name, Animation = "idle" };
        // The number goes into the names of the filling, the text and the gift, so bar 2 holds
        // m_imgProgress2, m_textProgress2 and m_goGift2. The pill is 700 wide: centred at -1100,
        // as Settlement places it, it ends at -750, beyond the left edge of a screen 1080 wide. A
        // wider bar needs a start further out.
        return Pill(name, 700).With(
            BarFilling($"m_imgProgress{number}", hue, 600, 60).At(-6, 0),
            Label($"m_textProgress{number}", "DONE", 50, 400).At(0, 2),
            Picture("Mode", ButtonArt.Round(hue), 118, 126).At(-340, -4).With(Icon(mode, 76).OnFace()),
            new Node($"m_goGift{number}").With(box).At(342, 0));
    }

    /// <summary>
    /// Here everything is in its final place from the start, with the role at full size, unlike in
    /// Settlement. The time is a sibling of its pill and not a child, so the two must be moved
    /// together.
    /// </summary>
    private static Node Success() => Celebration(nameof(PopSucessUI),
        Rays("m_imgBG").At(0, RoleY),
        CheeringRole(),
        Ribbon("m_imgTitleBG", "YOU WIN!").At(0, TitleY),
        Pill("TimePill", 560, 116).At(0, -350).With(Picture("Stopwatch", KitArt.Stopwatch, 160).At(-256, 8)),
        Label("m_textTime", "TIME: 0", 68, 400).Tinted(Palette.Yellow.Light).At(34, -347),
        TextButton("m_btnNext", "NEXT", Palette.Green, 500, 200, "m_text").At(0, -620),
        ConfettiRain("Confetti"));

    /// <summary>
    /// The clock is set 20 above the glow's centre. The video button comes first and is the larger
    /// of the two, with the plain retry below it.
    /// </summary>
    private static Node Failure() => Curtain(nameof(PopFailUI),
        Glow("Glow", 1200).Tinted(Palette.Blue.Base, 0.4f).At(0, RoleY),
        Picture("m_imgGame", HudArt.AlarmClock).At(0, RoleY + 20),
        Ribbon("m_imgTitleBG", "TIME'S UP!", Palette.Blue).At(0, TitleY),
        VideoButton("m_btnAddScore", "+60 SEC", width: 600, height: 190).At(0, -380),
        TextButton("m_btnAgain", "AGAIN", Palette.Blue, 460, 170).At(0, -620));

    /// <summary>
    /// The animation must not loop: it is a single sweep from one level to the next.
    /// </summary>
    private static Node Transition(string name, string skin) => Curtain(name, new Node("m_goGame").With(
        new SkeletonRenderer { Skeleton = TransitionSkeleton.Name, Skin = skin, Animation = TransitionSkeleton.Sweep, Loop = false }));

    /// <summary>
    /// Returns a new node on each call, so the Scaled(0) that Settlement applies does not shrink
    /// the role in Success.
    /// </summary>
    private static Node CheeringRole() =>
        new Node("m_goGame").With(new SkeletonRenderer { Skeleton = RoleSkeleton.Name, Animation = "cheer" }).At(0, RoleY);

    /// <summary>Replaces the finished level with a workshop wall in the dusk.</summary>
    private static Node Celebration(string name, params Node[] children) => Screenful(name,
        Backdrop(1), Stretch("Wall", "Img_BoardBg01", Screen.Width, Screen.Height).Tinted("#fff", 0.2f), Group("Panel", children));

    /// <summary>A popup without a dialog, so its backdrop is darker: the HUD's lettering must not show through its own.</summary>
    private static Node Curtain(string name, params Node[] children) => Screenful(name, Backdrop(0.93f), Group("Panel", children));
}
