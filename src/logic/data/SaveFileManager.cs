using System.Diagnostics.CodeAnalysis;

namespace GameLogic;

/// <summary>
/// The game's door to the encrypted save store: one file for each key. A failed write is logged and never stops play; the player
/// is told once when saves begin to fail.
/// </summary>
public sealed class SaveFileManager : Singleton<SaveFileManager>
{
    private readonly string m_myPassword = GameHost.Current.Settings.SavePassword;
    private readonly string m_suffix = GameHost.Current.Settings.SaveSuffix;
    private SaveStore? _store;

    /// <summary>What became of a save that could not be read in this run.</summary>
    public SaveRecovery Recovery => Store.Recovery;

    /// <summary>Why the last save failed; none once a save has gone through again.</summary>
    public SaveTrouble Trouble { get; private set; }

    /// <summary>Called when a save fails after the one before went through.</summary>
    public Action? SavingStopped { get; set; }

    private SaveStore Store => _store ?? throw new InvalidOperationException("Init has not been called.");

    public void Init()
    {
        _store = new SaveStore(GameHost.Current.Settings.DataFolder, m_myPassword, GameHost.Current.Surroundings.Disk);
        (Trouble, SavingStopped) = (SaveTrouble.None, null);
    }

    /// <summary>The name of a key's file.</summary>
    public string GetFileSuffix(string key) => key + m_suffix;

    public bool KeyExists(string key) => Store.Exists(GetFileSuffix(key));

    /// <summary>Fills the fields of an object. False, with the object untouched, when no copy of the value can be read.</summary>
    /// <param name="isWhole">False for a value that opens but could not have been written whole; it is treated as unreadable.</param>
    public bool LoadInto<T>(string key, T obj, Func<T, bool>? isWhole = null) where T : class
    {
        if (!TryLoad(key, out var stored, isWhole))
            return false;
        foreach (var field in typeof(T).GetFields())
            field.SetValue(obj, field.GetValue(stored));
        return true;
    }

    public T Load<T>(string key) => TryLoad<T>(key, out var value) ? value : throw new IOException($"There is no readable save \"{key}\".");

    public string LoadString(string key) => Load<string>(key);

    public void Save<T>(string key, T value)
    {
        try
        {
            Store.Write(GetFileSuffix(key), key, value);
            Trouble = SaveTrouble.None;
        }
        catch (IOException error)
        {
            Log.Error($"The file is open elsewhere or there was not enough storage space {key}");
            Failed(error);
        }
        catch (UnauthorizedAccessException error)
        {
            Log.Error($"You do not have the required permissions{key}");
            Failed(error);
        }
    }

    public void SaveString(string key, string value) => Save(key, value);

    public void DeleteFile(string key) => Store.Delete(GetFileSuffix(key));

    private void Failed(Exception error)
    {
        Log.Info($"The save failed: {error.Message}");
        var wasSaving = Trouble == SaveTrouble.None;
        Trouble = SaveTroubles.Of(error);
        if (wasSaving)
            SavingStopped?.Invoke();
    }

    private bool TryLoad<T>(string key, [MaybeNullWhen(false)] out T value, Func<T, bool>? isWhole = null) =>
        Store.TryRead(GetFileSuffix(key), key, out value, isWhole);
}
