/*
 * Composes the night landscape from back to front: sky and stars, moon and planet, ridges, the
 * camp, then the foreground. The objects that stand on the ground have their foot near y = 0, so
 * the places given to Spread are where they stand, whatever their scale. Star positions come from
 * Strew, which seeds its dice with the count plus the lower bound; changing either one rearranges
 * that group.
 */
using static Kestovan.Content.Scenery;
using static Kestovan.Content.Shapes;

namespace Kestovan.Content;

/// <summary>The night theme: a camp under the moon and the stars.</summary>
public static class NightArt
{
    public static string Landscape() =>
        Sky(200, "#141449", "#35308c", "#9a62c4") + Strew(90, -960, 60, _ => Disc(0, 0, 3.5f, "#dcd8ff"))
        + Strew(16, -940, -60, _ => Figure(GlintPath(20), "#fff3b8")) + Svg.Place(Moon(), -205, -190)
        + Svg.Place(Planet(), -225, -735, 0.6f, -18) + Spread(Cloud("#6b5cc0"), (-70, -160, 0.6f), (370, -330, 0.7f))
        + Land("M-550 120L-400-30-270 90-130 10 60 150 260-40 420 100 550 20", "#4a3f9e")
        + Land("M-550 210Q-300 110 0 210T550 170", "#34348a") + Svg.Place(Tent(), 265, 235, 0.85f)
        + Spread(Fir(), (-510, 300, 1.2f), (-290, 220, 0.7f), (-220, 225, 0.5f), (520, 320, 1.1f))
        + Land("M-550 330Q-120 170 550 320", "#2a5a8c") + Faint(0.45f, Oval(0, 420, 330, 84, "#4f94b8"))
        + Land("M-550 600Q0 460 550 620", "#1f4472") + Strew(20, 350, 920, _ => Line("M-14 0l-6-18M0 0v-26M14 0l7-18", "#3a78a4", 6))
        + Spread(Toadstool(), (-330, 500, 1), (-280, 515, 0.6f), (350, 510, 0.85f), (240, 850, 0.9f), (-240, 850, 0.7f));

    private static string Moon() =>
        Halo("moon", "#cfc4ff", 270) + Disc(0, 0, 100, "#fff6cf")
        + Spread(Disc(0, 0, 20, "#efdfa6"), (-36, -30, 1.1f), (34, 26, 1.3f), (-24, 50, 0.6f), (36, -46, 0.55f));

    /// <summary>
    /// The ring is drawn whole, the planet covers it, and then the lower half is drawn again, so
    /// that the ring passes behind and in front. The arc's sweep flag of 0 is what takes it through
    /// the bottom.
    /// </summary>
    private static string Planet() =>
        Oval(0, 0, 92, 22, "none", Edge("#ffd98a", 10)) + Disc(0, 0, 48, "#f58fb8") + Line("M-92 0A92 22 0 0 0 92 0", "#ffd98a", 10);

    private static string Tent() =>
        Figure("M-130 10L0-170 130 10Z", "#e58a5c") + Figure("M0-170L130 10H60Z", "#c46a4c") + Figure("M-46 10L0-110 46 10Z", "#ffe58f");

    private static string Fir() => Figure("M0-270L56-170H30L84-84H48L104 10H-104L-48-84H-84L-30-170H-56Z", "#1e2a68", Edge("#1e2a68", 10));

    /// <summary>
    /// The stem reaches from -30 to 10 and the cap's base lies at -22, so the cap overlaps the
    /// stem's top.
    /// </summary>
    private static string Toadstool() =>
        Box(20, 40, 9, "#d6f6ff", y: -10) + Figure("M-40-22A40 38 0 0 1 40-22Z", "#5fe3e0", Edge("#5fe3e0"))
        + Disc(-14, -38, 6, "#fff") + Disc(14, -44, 5, "#fff");
}
