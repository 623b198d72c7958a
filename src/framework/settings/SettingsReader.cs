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
        RefuseLooseArguments(arguments);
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

    /// <summary>A full path, or none when the key is not set. Set to nothing, it is refused rather than taken for unset.</summary>
    public string? Folder(string key)
    {
        _read.Add(key);
        return configuration[key] switch
        {
            null => null,
            "" => throw new SettingException(key, "must name a folder"),
            var folder => Path.GetFullPath(folder),
        };
    }

    /// <summary>
    /// Refuses a key that nothing has read, in whichever section or source: it is most likely a typing mistake, and playing on
    /// without it would quietly put the player's data somewhere else.
    /// </summary>
    public void RefuseUnknownKeys()
    {
        foreach (var setting in configuration.AsEnumerable().Where(setting => setting.Value is not null && !_read.Contains(setting.Key)))
            throw new SettingException(setting.Key, "is not a setting of the game");
    }

    /// <summary>
    /// Refuses what the command line reader would pass over without a word: a word that is no setting, a switch of one dash, and a
    /// key whose value is missing (at the end, or where another key follows), which would leave its setting at the default.
    /// </summary>
    private static void RefuseLooseArguments(string[] arguments)
    {
        for (var i = 0; i < arguments.Length; i++)
        {
            var argument = arguments[i];
            var key = argument.StartsWith("--", StringComparison.Ordinal) ? argument[2..] : argument.StartsWith('/') ? argument[1..] : null;
            if (key is null && (argument.StartsWith('-') || !argument.Contains('=')))
                throw new SettingException(argument.Split('=')[0], "is not a setting of the game");
            if (key is null || argument.Contains('='))
                continue;
            if (i + 1 == arguments.Length || arguments[i + 1].StartsWith("--", StringComparison.Ordinal))
                throw new SettingException(key, "has no value");
            i++;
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
