/*
 * Puts forged, outdated or overreaching content on a patch site and starts the launcher against
 * it. What counts is the version in force, the box on the screen and the asset requests that the
 * site recorded, so a refused manifest can be told from one that was accepted and failed later.
 * The site has to be prepared before each launch, and a game is disposed before the next one
 * starts on the same data folder.
 */
using System.Security.Cryptography;
using System.Text;
using GameMain;
using Kestovan.Content;

namespace Kestovan.Tests;

/// <summary>Whoever runs a patch site, or sits between it and the player, can offer only what the publisher signed, and nothing older.</summary>
public sealed class PatchTrustTests : LauncherTest
{
    private const string Tip = "templates/AssetLoad/UILoadTip";

    [GameTheory]
    [InlineData(TbGameLevelConfig.FileName, "rewritten")]
    [InlineData(TbGameLevelConfig.FileName, "unsigned")]
    [InlineData("templates/HomeUI", "another key")]
    [InlineData(LogicSettings.MainLogicFile, "rewritten")]
    public void AChangedFileWhoseManifestThePublisherDidNotSignIsNeverFetched(string address, string forgery)
    {
        // The number is one above the shipped one, so that the manifest cannot be turned down
        // merely for being old.
        var genuine = TestPatchSite.Shipped.Manifest with { Version = "two", Sequence = TestPatchSite.Shipped.Manifest.Sequence + 1 };
        var entry = genuine.Entries.Single(entry => entry.Address == address);
        // The spread makes a new array, so the flipped bit does not reach the bytes that Read
        // returned.
        byte[] changed = [.. TestPatchSite.Shipped.Read(address)];
        changed[^1] ^= 1;
        var forged = entry with { Sha256 = PackageEntry.HashOf(changed) };
        var manifest = genuine with { Entries = [.. genuine.Entries.Select(other => other == entry ? forged : other)] };
        using var otherKey = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        // The changed file really lies where the forged hash points. A launcher that believed the
        // manifest would ask for it, which gives the empty list of requests at the end its
        // meaning.
        Site.Put(PatchSite.AssetFile(forged), changed);
        Site.Put(PatchSite.VersionFile, "two"u8.ToArray());
        // The three forgeries are plain JSON with no signature, a sound signature by the wrong
        // key, and the publisher's own signed bytes in which one hash is swapped for another of
        // equal length after signing.
        Site.Put(PatchSite.ManifestFile("two"), forgery switch
        {
            "unsigned" => AssetJson.Write(manifest),
            "another key" => Signing.Manifest(manifest, otherKey).Bytes,
            _ => Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(Signing.Manifest(genuine, Site.Key).Bytes).Replace(entry.Sha256, forged.Sha256)),
        });

        using var game = Launch(Site.Arguments);
        Assert.Contains("用户尝试更新清单失败", game.WaitForMessage());
        game.AnswerMessage(ok: false);
        Assert.True(game.Host.Runtime.QuitRequested);
        Assert.Empty(AssetRequests);
    }

    [GameFact]
    public void AnOlderVersionOrTheInstalledOneUnderALowerNumberIsNoUpdateAndTheInstalledVersionPlaysWithoutABox()
    {
        var older = Site.Publish("one", ("note", [1]));
        var installed = Install("two");
        // This record is compared byte for byte at the end: neither a refused older version nor
        // the same version under a lower number may rewrite it.
        var kept = Path.Combine(DataFolder, "patches", $"over-{ShippedVersion}.json");
        var keptBytes = File.ReadAllBytes(kept);
        Site.Offer(older);
        using (var game = Launch(Site.Arguments))
        {
            Assert.Equal("two", Started(game));
            Assert.Contains(game.Log.Lines, line => line.Contains($"only version one, numbered {older.Sequence}, which is older than the version installed ({installed.Sequence})"));
        }

        // The version and files are those installed and only the number is lower, so the start
        // finds nothing to download instead of reporting an older version.
        Site.Offer(installed with { Sequence = older.Sequence });
        using (var game = Launch(Site.Arguments))
        {
            Assert.Equal("two", Started(game));
            Assert.Contains("Not found any download files !", game.Log.Lines);
        }

        // The one request is for the note that Install fetched; the two later starts add none.
        Assert.Single(AssetRequests);
        Assert.Equal(keptBytes, File.ReadAllBytes(kept));
    }

    [GameFact]
    public void ADownloadedVersionCannotReplaceTheLaunchersOwnWindows()
    {
        var builtIn = AssetPackage.Open(Path.Combine(AppContext.BaseDirectory, "content", "builtin"));
        // The template holds its title as escape sequences, so the search text is a verbatim
        // string that keeps the backslashes. If nothing were replaced, the check for "Patched"
        // below would fail.
        var tip = Encoding.UTF8.GetString(builtIn.Read(Tip)).Replace(@"\u63D0\u793A", "Patched");
        Site.Publish("two", (Tip, Encoding.UTF8.GetBytes(tip)));
        using (var patched = Launch(Site.Arguments))
        {
            patched.AnswerMessage(ok: true);
            Assert.Equal("two", Started(patched));
            Assert.Contains("Patched", Encoding.UTF8.GetString(patched.Host.Resources.Read(Tip)));
        }

        using var game = Launch(["--Packages:PlayMode=HostServer", "--Packages:HostServer=http://patches.invalid"]);
        game.Network = Reachability.None;
        game.WaitForMessage();
        // The downloaded version is already in force when the box is up, so the unpatched title
        // shows that the box was not built from it.
        Assert.Equal("two", game.Host.Resources.Package!.Manifest.Version);
        Assert.Equal("提示", game.Text("UILoadTip/BgImage/m_textTittle"));
    }
}
