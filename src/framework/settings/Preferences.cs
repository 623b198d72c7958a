using System.Globalization;
using System.Text.Json;

namespace Kestovan.Framework;

/// <summary>The settings store: small values by key, kept in a plain file in the data folder.</summary>
public sealed class Preferences(string file, Disk disk)
{
    private readonly Dictionary<string, string> _values = Load(file, disk);

    public bool Has(string key) => _values.ContainsKey(key);

    /// <summary>The stored value, or the fallback when there is none or it is of another kind.</summary>
    public T Get<T>(string key, T fallback) where T : IParsable<T> =>
        T.TryParse(_values.GetValueOrDefault(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public void Set<T>(string key, T value) where T : IParsable<T> => _values[key] = Convert.ToString(value, CultureInfo.InvariantCulture)!;

    public void Save()
    {
        try
        {
            // Written beside the file and renamed into place, so that a full disk leaves the values saved before.
            disk.Replace(file, JsonSerializer.SerializeToUtf8Bytes(_values));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences cannot be saved: {error.Message}");
        }
    }

    private static Dictionary<string, string> Load(string file, Disk disk)
    {
        try
        {
            return disk.Exists(file) ? JsonSerializer.Deserialize<Dictionary<string, string>>(disk.Read(file)) ?? [] : [];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"The preferences cannot be read, so the defaults are used: {error.Message}");
            return [];
        }
    }
}
