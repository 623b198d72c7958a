using System.Text;

namespace Kestovan.Tests;

/// <summary>Releases published by the publishing program itself, on a machine whose clock is years off.</summary>
public sealed class ShiftedClockTests : LauncherTest
{
    private static readonly long Shipped = TestPatchSite.Shipped.Manifest.Sequence;

    /// <summary>
    /// A player who took a release published 3 years ahead still takes the next ones, published with the right clock to the same
    /// site and to a site that its publisher made anew, and then one published 3 years behind, to a site made anew again.
    /// </summary>
    [GameFact]
    public void APlayerTakesEachLaterReleaseWhateverThePublishersClock()
    {
        // Without this a clock that was never moved would pass as well.
        foreach (var years in (int[])[3, -3])
            Assert.InRange((PublishingProgram.Now(years) - DateTimeOffset.UtcNow).TotalDays, 365 * years - 1, 365 * years + 1);

        (int Years, bool SiteAnew)[] releases = [(3, false), (0, false), (0, true), (-3, true)];
        for (var release = 0; release < releases.Length; release++)
        {
            var (years, siteAnew) = releases[release];
            using var build = new TestBuild(Shipped + release + 1, ("note", Encoding.UTF8.GetBytes($"release {release + 1}, published {years} years off")));
            if (siteAnew)
            {
                Directory.Delete(Site.Folder, recursive: true);
                Directory.CreateDirectory(Site.Folder);
            }

            Assert.StartsWith($"Published version {build.Package.Manifest.Version}", PublishingProgram.Publish(build, Site.Folder, years));
            using var game = Launch(Site.Arguments);
            game.AnswerMessage(ok: true);
            Assert.Equal(build.Package.Manifest.Version, Started(game));
        }
    }
}
