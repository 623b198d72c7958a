/*
 * Pins down which setting keys are accepted and how a refusal names the key. Arguments go through
 * SettingsReader.From, JSON through a configuration handed to the reader, and both end in
 * AppSettings, which must give the same verdict. An unknown key, a key without a value and an
 * unknown short option are all refused with a SettingException.
 */
using System.Text;
using Microsoft.Extensions.Configuration;

namespace Kestovan.Tests;

/// <summary>Which keys the settings take, from the command line and from the settings file alike.</summary>
public sealed class SettingKeyTests
{
    [Fact]
    public void EveryKeyThatTheGameAndItsToolsPassIsTaken()
    {
        var folder = Path.Combine(Path.GetTempPath(), "kestovan-any");
        // Mixes the three forms --key=value, --key value and key=value. Server:Origin and
        // Save:Suffix come twice, and the later one must win.
        string[] arguments =
        [
            $"--Data:Folder={folder}", "--Save:Password=word", "--Save:Suffix=.sav", "--Server:Origin=http://127.0.0.1:9",
            "--Server:TrackingPort=9", "--Server:EnvelopeKey=0123456789abcdef", "--Packages:PlayMode=HostServer",
            "--Packages:HostServer=http://127.0.0.1:9", "--Packages:FallbackHostServer=http://127.0.0.1:8",
            "--Packages:UpdateDataUrl=http://127.0.0.1:9/update.json", "--Packages:UpdateDataEnabled=false",
            "--Packages:SigningKey=publisher.pem", "--Display:FrameRate=30", "--Server:Origin", "http://127.0.0.1:7", "Save:Suffix=.game",
        ];
        var settings = new AppSettings(SettingsReader.From(arguments));
        // The origin gains a trailing slash because a Uri with no path prints one.
        Assert.Equal(
            (folder, "http://127.0.0.1:7/", ".game", 30),
            (settings.DataFolder, settings.ServerOrigin?.ToString(), settings.SaveSuffix, settings.FrameRate));
    }

    /// <summary>
    /// The first string is the key that the message must name, the rest are the arguments. In the
    /// sixth row the option after --Data:Folder must not be swallowed as its value.
    /// </summary>
    [Theory]
    [InlineData("Dta:Folder", "--Dta:Folder=/tmp/try")]
    [InlineData("Foo:Bar", "--Foo:Bar=1")]
    [InlineData("Datum", "--Datum=1")]
    [InlineData("Data:Folder", "--Data:Folder")]
    [InlineData("Data:Folder", "--Data:Folder=")]
    [InlineData("Data:Folder", "--Data:Folder", "--Display:FrameRate=30")]
    [InlineData("Datum", "Datum=1")]
    [InlineData("Data", "Data")]
    [InlineData("-d", "-d", "/tmp/try")]
    public void AKeyThatTheGameDoesNotKnowOrThatLacksItsValueIsNamed(string named, params string[] arguments)
    {
        var refused = Assert.Throws<SettingException>(() => new AppSettings(SettingsReader.From(arguments)));
        // The space after the name makes the match exact: "Data" would otherwise also pass for
        // "Data:Folder".
        Assert.StartsWith($"The setting {named} ", refused.Message);
    }

    [Theory]
    [InlineData("Dta:Folder", """{ "Dta": { "Folder": "/tmp/try" } }""")]
    [InlineData("Datum", """{ "Datum": 1 }""")]
    [InlineData("Display:Frame", """{ "Display": { "Frame": 30 } }""")]
    [InlineData("Data:Folder", """{ "Data": { "Folder": "" } }""")]
    public void TheSettingsFileIsHeldToTheSameKeys(string named, string file)
    {
        // The first stream supplies sound save and server settings, so that the refusal comes from
        // the key in the second, which is layered over it.
        var configuration = new ConfigurationBuilder()
            .AddJsonStream(new MemoryStream(Encoding.UTF8.GetBytes("""{ "Save": { "Password": "word", "Suffix": ".sav" }, "Server": { "EnvelopeKey": "0123456789abcdef" } }""")))
            .AddJsonStream(new MemoryStream(Encoding.UTF8.GetBytes(file)))
            .Build();
        var refused = Assert.Throws<SettingException>(() => new AppSettings(new SettingsReader(configuration)));
        Assert.StartsWith($"The setting {named} ", refused.Message);
    }
}
