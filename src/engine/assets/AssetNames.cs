namespace Kestovan.Engine;

/// <summary>The addresses under which each kind of asset is stored in a package.</summary>
public static class AssetNames
{
    public const string SpriteIndex = "sprites";
    public const string HeavyFont = "fonts/heavy";
    public const string PlainFont = "fonts/plain";

    public static string Page(string name) => "pages/" + name;

    public static string Template(string name) => "templates/" + name;

    public static string Scene(string name) => "scenes/" + name;

    public static string Skeleton(string name) => "skeletons/" + name;

    public static string Animator(string name) => "animators/" + name;

    public static string Sound(string name) => "sounds/" + name;
}
