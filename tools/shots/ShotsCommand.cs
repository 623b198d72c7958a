using System.Reflection;
using Kestovan.Desktop;

namespace Kestovan.Dev;

/// <summary>Saves pictures of the game from the real renderer. A filter picks the shots whose class or method name contains it.</summary>
public sealed class ShotsCommand : IDevCommand
{
    public string Usage => "shots DIR [--large] [FILTER ...]";

    public int Run(string[] arguments)
    {
        if (arguments is not [var folder, .. var options])
            throw new UsageException();

        var (width, height) = options.Contains("--large") ? (1080, 1920) : (540, 960);
        var filters = options.Except(["--large"]).DefaultIfEmpty("").ToList();
        var shots = typeof(ShotsCommand).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(method => method.IsDefined(typeof(ShotsAttribute)))
            .Where(method => filters.Exists(filter => NameOf(method).Contains(filter, StringComparison.OrdinalIgnoreCase)));

        Directory.CreateDirectory(folder);
        using var window = NativeWindow.Open();
        Action<string> take = name =>
        {
            var file = Path.Combine(folder, name + ".png");
            window.Renderer.SavePng(Runtime.Current, file, width, height);
            Console.WriteLine(file);
        };
        return shots.Count(shot => !Succeeds(shot, take)) == 0 ? 0 : 1;
    }

    private static string NameOf(MethodInfo shot) => $"{shot.DeclaringType!.Name}.{shot.Name}";

    private static bool Succeeds(MethodInfo shot, Action<string> take)
    {
        try
        {
            FreshLogic.Invoke(shot, null, take);
            return true;
        }
        catch (Exception error)
        {
            Console.Error.WriteLine($"{NameOf(shot)} failed: {error}");
            return false;
        }
    }
}
