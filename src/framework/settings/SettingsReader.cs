using Microsoft.Extensions.Configuration;

namespace Kestovan.Framework;

/// <summary>A setting whose value cannot be used. The message names the key and never repeats the value, which may be a secret.</summary>
public sealed class SettingException(string key, string expected) : Exception($"The setting {key} {expected}.");

/// <summary>Reads settings and checks their values.</summary>
public sealed class SettingsReader(IConfiguration configuration)
{
    private const string FileName = "settings.json";
    private const string EnvironmentPrefix = "KESTOVAN_";

    private readonly HashSet<string> _read = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The settings file beside the program, then the environment, then the command line.</summary>
    public static SettingsReader From(string[] arguments)
    {
        try
        {
            return new SettingsReader(new ConfigurationBuilder()
                .AddJsonFile(Path.Combine(AppContext.BaseDirectory, FileName), optional: true)
                .AddEnvironmentVariables(EnvironmentPrefix)
                .AddCommandLine(arguments)
                .Build());
        }
        catch (Exception error) when (error is InvalidDataException or FormatException)
        {
            throw new SettingException("source", $"cannot be read ({error.Message.TrimEnd('.')})");
        }
    }

    public string Text(string key, string expected = "", Func<string, bool>? isValid = null)
    {
        _read.Add(key);
        var text = configuration[key] ?? "";
        return isValid?.Invoke(text) ?? true ? text : throw new SettingException(key, expected);
    }

    /// <summary>
    /// Refuses a key that nothing has read in a section of which something has: it is most likely a typing mistake, and
    /// playing on without it would quietly put the player's data somewhere else. Other sections are left to others.
    /// </summary>
    public void RefuseUnknownKeys()
    {
        var sections = _read.Select(key => key.Split(':')[0]).ToHashSet(StringComparer.OrdinalIgnoreCase);
        foreach (var section in configuration.GetChildren().Where(section => sections.Contains(section.Key)))
        {
            foreach (var setting in section.AsEnumerable().Where(setting => setting.Value is not null && !_read.Contains(setting.Key)))
                throw new SettingException(setting.Key, "is not a setting of the game");
        }
    }

    public int Number(string key, int fallback, int min, int max) => Text(key) switch
    {
        "" => fallback,
        var text when int.TryParse(text, out var number) && number >= min && number <= max => number,
        _ => throw new SettingException(key, $"must be a whole number from {min} to {max}"),
    };

    public bool Switch(string key, bool fallback) => Text(key) switch
    {
        "" => fallback,
        var text => bool.TryParse(text, out var on) ? on : throw new SettingException(key, "must be true or false"),
    };

    public T Choice<T>(string key, T fallback) where T : struct, Enum => Text(key) switch
    {
        "" => fallback,
        var text when Enum.GetNames<T>().Contains(text, StringComparer.OrdinalIgnoreCase) => Enum.Parse<T>(text, ignoreCase: true),
        _ => throw new SettingException(key, $"must be one of {string.Join(", ", Enum.GetNames<T>())}"),
    };

    /// <summary>A web address, or an empty text when none is set.</summary>
    public string Address(string key) => Text(key, "must be an http or https address",
        text => text == "" || (Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"));
}
