/*
 * Builds the loading screen with two alternative displays near the bottom, a progress bar and a
 * hidden spinner with its text. They nearly coincide, so one should be hidden when the other is
 * shown.
 */
using static Kestovan.Content.Kit;

namespace Kestovan.Content;

/// <summary>The loading screen: a screw rolls along the bar, which then gives way to a spinner.</summary>
public sealed class LoadingWindow : IContentSource
{
    /// <summary>
    /// Sets both the box and the filling, so that the screw, anchored to the box's left end, starts
    /// where the filling does. The track is 20 longer and leaves a rim of 10 at each end.
    /// </summary>
    private const float BarLength = 648;

    public void AddTo(Catalog catalog) => catalog.Template(Screenful(nameof(LoadingUI),
        Stretch("Background", ThemeArt.Home("A"), 1080, 1920).Solid(),
        Picture("Logo", KitArt.Logo).At(0, 520).Turned(4),
        Picture("Role", "Role_Beaver").At(0, -150),
        new Node("m_goProgress").With(new Box(BarLength, 80)).At(0, -640).With(
            Pill("Track", BarLength + 20),
            BarFilling("m_imgProgress", Palette.Yellow, BarLength, 60),
            Picture("m_imgIcon", KitArt.Screw, 124).Anchored(0, 0.5f),
            Label("m_textProgressNum", "", 54).At(0, -105)),
        Group("m_goWait", Spinner("Spinner", 130), Label("Text", "Signing in...", 54).At(0, -115)).At(0, -630).Hidden()));
}
