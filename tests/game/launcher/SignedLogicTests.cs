/*
 * Checks that downloaded code runs only with a valid signature for its own name, and that faulty
 * code or a broken table ends in a box. CodeOf takes the bare code out of a shipped file, and
 * Signed signs it again with a key made for the test. For such code to be accepted, the site must
 * sign its manifest with that key and the game must be launched with TrustingTheOtherKey; setting
 * only one of them makes the start fail for the wrong reason.
 */
using System.Security.Cryptography;
using System.Text;
using GameMain;
using Kestovan.Content;

namespace Kestovan.Tests;

public sealed class SignedLogicTests : LauncherTest
{
    private const string Logic = LogicSettings.MainLogicFile;

    private static readonly string Metadata = LogicSettings.MetadataAssemblies[0];

    private readonly ECDsa _otherKey = ECDsa.Create(ECCurve.NamedCurves.nistP256);

    private GameOptions TrustingTheOtherKey => new() { PublicKey = _otherKey.ExportSubjectPublicKeyInfoPem() };

    [GameFact]
    public void ChangedLogicWithThePublishersSignatureRunsInTheSameStart()
    {
        var code = CodeOf(Logic);
        // String literals in a .NET assembly are UTF-16. Both texts have 15 characters, so 30
        // bytes are overwritten in place and nothing behind them moves; if the old text were
        // absent, the index of -1 would make CopyTo throw.
        Encoding.Unicode.GetBytes("OnEnter Patched").CopyTo(code, code.AsSpan().IndexOf(Encoding.Unicode.GetBytes("OnEnter GameApp")));
        Site.Key = _otherKey;
        Site.Publish("two", Signed(Logic, code), Signed(Metadata, CodeOf(Metadata)));
        using var game = Launch(Site.Arguments, TrustingTheOtherKey);
        game.AnswerMessage(ok: true);
        game.WaitForWindow(Home);
        Assert.Contains("OnEnter Patched Procedure", game.Log.Lines);
    }

    [GameTheory]
    [InlineData(Logic, "one byte changed")]
    [InlineData(Logic, "another key")]
    [InlineData(Logic, "another file's signed bytes")]
    [InlineData(Logic, "missing")]
    [InlineData("Kestovan.Framework.dll", "another key")]
    public void CodeWithoutItsSignatureNeverRunsIsDiscardedAndSpoilsNothing(string name, string fault)
    {
        Install("two");
        var signed = TestPatchSite.Shipped.Read(name);
        // The default case publishes the metadata assembly's intact signed bytes under the logic's
        // name: the signature is genuine, but for another file, so the name has to be part of what
        // is verified.
        var bad = fault switch
        {
            "one byte changed" => [.. signed[..^1], (byte)(signed[^1] ^ 1)],
            "another key" => Signed(name, CodeOf(name)).Bytes,
            "missing" => null,
            _ => TestPatchSite.Shipped.Read(Metadata),
        };
        Site.Publish("three", (name, bad), ("note", [3]));
        using (var game = Launch(Site.Arguments))
        {
            game.AnswerMessage(ok: true);
            Assert.Contains($"[ {name} ] failed", game.WaitForMessage());
            // The start is given time to go on behind the box, so the checks below cover more than
            // the moment it opened.
            game.Run(1);
            Assert.Equal([UIDefine.UILoadUpdate, UIDefine.UILoadTip], game.OpenWindows);
            Assert.False(HasEntered(game));
            // The two files are the differing notes of versions two and three; the rejected code
            // is not kept beside them.
            Assert.Equal(2, Directory.GetFiles(Path.Combine(DataFolder, "patches", "files")).Length);
        }

        Assert.Equal("two", VersionWithoutNetwork());
    }

    [GameTheory]
    [InlineData(false, "Bad IL")]
    [InlineData(true, "'GameApp' missing")]
    public void SignedBytesThatAreNotTheLogicEndInABox(bool isAssembly, string reason)
    {
        Site.Key = _otherKey;
        // Both contents are correctly signed, so the failure comes after the signature check: 999
        // zero bytes are no assembly at all, while the metadata assembly loads but has no GameApp.
        Site.Publish("two", Signed(Logic, isAssembly ? CodeOf(Metadata) : new byte[999]), Signed(Metadata, CodeOf(Metadata)));
        using var game = Launch(Site.Arguments, TrustingTheOtherKey);
        game.AnswerMessage(ok: true);
        Assert.Contains(reason, game.WaitForMessage());
    }

    [GameFact]
    public void ABrokenTableStopsTheStartByNameAndARetryPicksUpTheMendedOne()
    {
        Site.Publish("two", (TbProp_Config.FileName, [9]));
        using var game = Launch(Site.Arguments);
        game.AnswerMessage(ok: true);
        game.WaitForMessage();
        game.Run(1);
        Assert.Contains(TbProp_Config.FileName, game.WaitForMessage());

        // The mended version is published while the box is still open, so OK has to ask the site
        // again within the same run.
        Site.Publish("three");
        game.AnswerMessage(ok: true);
        Assert.Equal("three", Started(game));
        game.WaitForWindow(Home);
    }

    /// <summary>
    /// Verify checks the shipped file against the repository's public key and returns the code
    /// without its signature, ready to be changed or signed anew.
    /// </summary>
    private static byte[] CodeOf(string name) =>
        PublisherSignature.Verify(name, TestPatchSite.Shipped.Read(name), File.ReadAllText(Repository.PublicKeyFile));

    private (string Name, byte[]? Bytes) Signed(string name, byte[] code) => (name, Signing.Code(name, code, _otherKey));
}
