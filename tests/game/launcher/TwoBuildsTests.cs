/*
 * Builds two programs that differ in one letter of the theme table and number their releases just
 * above the shipped one. PatchSiteWriter publishes them to the site, the launcher starts against
 * it, and the table that the game reads tells which build won. The release number alone decides
 * what is later, for the player as for the publisher, and the update data needs the publisher's
 * signature as well. The launches of a test share one data folder, so a later start meets what an
 * earlier one left.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using GameMain;
using Kestovan.Content;

namespace Kestovan.Tests;

/// <summary>Two builds of the program that differ in a table, and a site that the publisher wrote as publishing does.</summary>
public sealed class TwoBuildsTests : LauncherTest
{
    private static readonly long Shipped = TestPatchSite.Shipped.Manifest.Sequence;

    [GameFact]
    public void ANewProgramStartedFreshPlaysItsOwnVersionWithoutABoxWhenTheSiteHoldsAnOlderOne()
    {
        using var older = new TestBuild(Shipped + 1, ThemeTable('B'));
        PatchSiteWriter.Write(older.Package, Site.Folder, Site.Key);
        using var newer = new TestBuild(Shipped + 2, ThemeTable('C'));

        // The first start has an empty data folder and the second finds what the first left there;
        // both must stay on the program's own version.
        for (var start = 0; start < 2; start++)
        {
            using var game = Launch(Site.Arguments, new GameOptions { ContentFolder = newer.Folder });
            Assert.Equal(newer.Package.Manifest.Version, Started(game));
            Assert.Equal(ThemeTable('C').Bytes, game.Host.Resources.Read(TbTheme_Config.FileName));
            Assert.Contains(game.Log.Lines, line => line.Contains("which is older than the version installed"));
        }

        Assert.Empty(AssetRequests);
    }

    /// <summary>
    /// Whichever of two builds is published first, a player ends on the later release, and a site never goes back to the earlier one;
    /// the player's clock, set years away, has no say.
    /// </summary>
    [GameTheory]
    [InlineData(true, 3)]
    [InlineData(false, -3)]
    public void TwoBuildsPublishedInEitherOrderLeaveThePlayerOnTheLaterRelease(bool earlierFirst, int playersClockYears)
    {
        using var earlier = new TestBuild(Shipped + 1, ThemeTable('B'));
        using var later = new TestBuild(Shipped + 2, ThemeTable('C'));
        // Only the game's date is moved, three years forward or back, while the release numbers
        // stay the same.
        var options = new GameOptions { Date = new GameOptions().Date.AddYears(playersClockYears) };
        var (first, second) = earlierFirst ? (earlier, later) : (later, earlier);

        PatchSiteWriter.Write(first.Package, Site.Folder, Site.Key);
        using (var game = Launch(Site.Arguments, options))
        {
            game.AnswerMessage(ok: true);
            Assert.Equal(first.Package.Manifest.Version, Started(game));
        }

        // With the earlier build first, the second is an ordinary update. The other way round,
        // publishing it must throw and leave the site as it was.
        if (earlierFirst)
            PatchSiteWriter.Write(second.Package, Site.Folder, Site.Key);
        else
        {
            var refused = Assert.Throws<ContentException>(() => PatchSiteWriter.Write(second.Package, Site.Folder, Site.Key));
            Assert.EndsWith($"Release {Release.Of(Shipped + 1)} is older than release {Release.Of(Shipped + 2)}, which the site offers; nothing was published.", refused.Message);
            Assert.DoesNotContain('\n', refused.Message);
        }

        using (var game = Launch(Site.Arguments, options))
        {
            // A box comes only if there is something to download. In the other order the player
            // already has the later release, and waiting for a box would be in vain.
            if (earlierFirst)
                game.AnswerMessage(ok: true);
            Assert.Equal(later.Package.Manifest.Version, Started(game));
            Assert.Equal(ThemeTable('C').Bytes, game.Host.Resources.Read(TbTheme_Config.FileName));
        }

        Assert.Equal(later.Package.Manifest.Version, File.ReadAllText(Path.Combine(Site.Folder, PatchSite.VersionFile)).Trim());
        // Reading the manifest back with the public key shows that the version the site names
        // still has a validly signed manifest, with the later number.
        Assert.Equal(later.Package.Manifest.Sequence, SignedManifest.Read(File.ReadAllBytes(Path.Combine(Site.Folder, PatchSite.ManifestFile(later.Package.Manifest.Version))), File.ReadAllText(Repository.PublicKeyFile)).Manifest.Sequence);
    }

    /// <summary>
    /// With equal numbers neither build is the later one, so the second content is refused and the
    /// first stays on offer.
    /// </summary>
    [Fact]
    public void OtherContentUnderTheNumberThatTheSiteOffersIsRefused()
    {
        using var one = new TestBuild(Shipped + 1, ThemeTable('B'));
        using var other = new TestBuild(Shipped + 1, ThemeTable('C'));
        PatchSiteWriter.Write(one.Package, Site.Folder, Site.Key);
        var refused = Assert.Throws<ContentException>(() => PatchSiteWriter.Write(other.Package, Site.Folder, Site.Key));
        Assert.Contains($"Release {Release.Of(Shipped + 1)} is on the site already with other content (version {one.Package.Manifest.Version})", refused.Message);
        Assert.Equal(one.Package.Manifest.Version, File.ReadAllText(Path.Combine(Site.Folder, PatchSite.VersionFile)).Trim());
    }

    [GameTheory]
    [InlineData("the signature of the genuine data")]
    [InlineData("no signature")]
    [InlineData("a signature by another key")]
    public void UpdateDataThatThePublisherDidNotSignIsNeverObeyed(string signature)
    {
        using var newer = new TestBuild(Shipped + 1, ThemeTable('C'));
        PatchSiteWriter.Write(newer.Package, Site.Folder, Site.Key);
        // The order matters: this writes genuine data with its signature, and the next write
        // replaces the data alone. The old signature is left beside it, which is the first of the
        // three cases.
        Site.Announce(UpdateType.ResourceUpdate, UpdateStyle.Optional, UpdateNotice.Notice);
        var data = Path.Combine(Site.Folder, PatchSite.UpdateDataFile);
        // The forged data demands a forced update of the whole program, so obeying it would show
        // in a different box from the network error expected below.
        File.WriteAllBytes(data, JsonSerializer.SerializeToUtf8Bytes(new UpdateData("", UpdateType.PackageUpdate, UpdateStyle.Force, UpdateNotice.Notice)));
        if (signature == "no signature")
            File.Delete(data + PatchSite.SignatureEnding);
        if (signature == "a signature by another key")
        {
            using var otherKey = ECDsa.Create(ECCurve.NamedCurves.nistP256);
            // This signature does match the forged bytes, so only the key can give it away.
            File.WriteAllBytes(data + PatchSite.SignatureEnding, Signing.UpdateData(File.ReadAllBytes(data), otherKey));
        }

        // The second start shows that the refused data left nothing behind that a later start
        // would obey.
        for (var start = 0; start < 2; start++)
        {
            using var game = Launch(Site.ArgumentsWithUpdateData);
            // Other boxes may come before this one, so the game runs until the message is the
            // network error.
            game.RunUntil(() => game.WaitForMessage() == "网络异常，请重试");
            Assert.Contains(game.Log.Lines, line => line.Contains("The update data does not carry the publisher's signature."));
            game.AnswerMessage(ok: false);
            Assert.True(game.Host.Runtime.QuitRequested);
        }

        Assert.Empty(AssetRequests);
    }

    /// <summary>The theme table with the first theme's icon renamed, so that each build can be told by it.</summary>
    private static (string Address, byte[] Bytes) ThemeTable(char icon)
    {
        var table = TestPatchSite.Shipped.Read(TbTheme_Config.FileName);
        // "Theme_" is six characters long, so the offset hits the letter after it: 'B' turns
        // Theme_A into Theme_B. One byte replaces one byte, so no length or position in the table
        // changes.
        table[table.AsSpan().IndexOf(Encoding.ASCII.GetBytes("Theme_A")) + 6] = (byte)icon;
        return (TbTheme_Config.FileName, table);
    }
}
