namespace Kestovan.Engine;

/// <summary>The assets of the running game, by name.</summary>
public static class Assets
{
    private static AssetLibrary Library => Runtime.Current.Assets;

    public static bool HasTemplate(string name) => Library.Has(AssetNames.Template(name));

    public static bool HasSprite(string name) => Library.FindSprite(name) is not null;

    /// <summary>A new instance of a template that is not on the stage yet, and so can be set up before it wakes.</summary>
    public static Node NewFromTemplate(string name) => Library.Instantiate(AssetNames.Template(name));

    public static T Data<T>(string address) where T : class => Library.Decode(address, static bytes => AssetJson.Read<T>(bytes));

    public static void UnloadUnused() => Library.UnloadUnused();

    /// <summary>The sprite of that name. A missing one is reported, and nothing is drawn in its place.</summary>
    public static Sprite? Sprite(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return null;
        var sprite = Library.FindSprite(name);
        if (sprite is null)
            Log.Unexpected(new MissingAssetException(name));
        return sprite;
    }
}
