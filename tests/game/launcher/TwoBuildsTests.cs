using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using GameMain;
using Kestovan.Content;

namespace Kestovan.Tests;

/// <summary>Two builds of the program that differ in a table, and a site that the publisher wrote as publishing does.</summary>
public sealed class TwoBuildsTests : LauncherTest
{
    private static readonly DateTimeOffset BuiltBefore = DateTimeOffset.FromUnixTimeSeconds(TestPatchSite.Shipped.Manifest.Sequence);

    [GameFact]
    public void ANewProgramStartedFreshNeverTakesTheOlderVersionThatASiteStillHolds()
    {
        using var older = new TestBuild(BuiltBefore, ThemeTable('B'));
        PatchSiteWriter.Write(older.Package, Site.Folder, Site.Key, BuiltBefore.AddMinutes(1));
        using var newer = new TestBuild(BuiltBefore.AddHours(1), ThemeTable('C'));

        for (var start = 0; start < 2; start++)
        {
            using var game = Launch(Site.Arguments, new GameOptions { ContentFolder = newer.Folder });
            Assert.Contains("published before the version installed", game.WaitForMessage());
            game.AnswerMessage(ok: false);
            Assert.Equal(newer.Package.Manifest.Version, Started(game));
            Assert.Equal(ThemeTable('C').Bytes, game.Host.Resources.Read(TbTheme_Config.FileName));
        }

        Assert.Empty(AssetRequests);
    }

    [GameTheory]
    [InlineData("the signature of the genuine data")]
    [InlineData("no signature")]
    [InlineData("a signature by another key")]
    public void UpdateDataThatThePublisherDidNotSignCannotShutThePlayerOut(string signature)
    {
        using var newer = new TestBuild(BuiltBefore.AddHours(1), ThemeTable('C'));
        PatchSiteWriter.Write(newer.Package, Site.Folder, Site.Key, BuiltBefore.AddHours(1));
        Site.Announce(UpdateType.ResourceUpdate, UpdateStyle.Optional, UpdateNotice.Notice);
        var data = Path.Combine(Site.Folder, PatchSite.UpdateDataFile);
        File.WriteAllBytes(data, JsonSerializer.SerializeToUtf8Bytes(new UpdateData("", UpdateType.PackageUpdate, UpdateStyle.Force, UpdateNotice.Notice)));
        if (signature == "no signature")
            File.Delete(data + PatchSite.SignatureEnding);
        if (signature == "a signature by another key")
        {
            using var otherKey = ECDsa.Create(ECCurve.NamedCurves.nistP256);
            File.WriteAllBytes(data + PatchSite.SignatureEnding, Signing.UpdateData(File.ReadAllBytes(data), otherKey));
        }

        for (var start = 0; start < 2; start++)
        {
            using var game = Launch(Site.ArgumentsWithUpdateData);
            game.RunUntil(() => game.WaitForMessage() == "网络异常，请重试");
            Assert.Contains(game.Log.Lines, line => line.Contains("The update data does not carry the publisher's signature."));
            game.AnswerMessage(ok: false);
            Assert.False(game.Host.Runtime.QuitRequested);
            Assert.Equal(ShippedVersion, Started(game));
            game.WaitForWindow(Home);
        }
    }

    /// <summary>The theme table with the first theme's icon renamed, so that each build can be told by it.</summary>
    private static (string Address, byte[] Bytes) ThemeTable(char icon)
    {
        var table = TestPatchSite.Shipped.Read(TbTheme_Config.FileName);
        table[table.AsSpan().IndexOf(Encoding.ASCII.GetBytes("Theme_A")) + 6] = (byte)icon;
        return (TbTheme_Config.FileName, table);
    }
}
