/*
 * Finds the static methods of this assembly that carry ShotsAttribute, keeps those that match a
 * filter, and runs them in turn. They share one native window and one take action, which renders
 * the current runtime to a PNG in the given folder and prints its path. A shot that throws is
 * reported and the others still run, but the exit code becomes 1.
 */
using System.Reflection;
using Kestovan.Desktop;

namespace Kestovan.Dev;

/// <summary>Saves pictures of the game from the real renderer. A filter picks the shots whose class or method name contains it.</summary>
public sealed class ShotsCommand : IDevCommand
{
    public string Usage => "shots DIR [--large | --size=WIDTHxHEIGHT] [FILTER ...]";

    public int Run(string[] arguments)
    {
        if (arguments is not [var folder, .. var options])
            throw new UsageException();

        var (width, height) = SizeOf(options);
        // Without filters, one that matches every name stands in. With several, matching one is
        // enough: "skins" picks ShopShots.Skins and ShopShots.SkinsInALevel but not
        // ShopShots.SkinNotices.
        var filters = options.Where(option => !option.StartsWith("--", StringComparison.Ordinal)).DefaultIfEmpty("").ToList();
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
        // The query is lazy, so the shots run here. Count goes through them all, where a test that
        // stops at the first failure would skip the rest.
        return shots.Count(shot => !Succeeds(shot, take)) == 0 ? 0 : 1;
    }

    /// <summary>The picture's size in pixels: half the design frame unless an option names another.</summary>
    private static (int Width, int Height) SizeOf(string[] options)
    {
        if (options.Contains("--large"))
            return (1080, 1920);
        if (options.FirstOrDefault(option => option.StartsWith("--size=", StringComparison.Ordinal)) is not { } size)
            return (540, 960);
        // "--size=540x960" gives (540, 960), while "540", "0x960" and "5000x960" are refused, as
        // both sides must be from 1 to 4096.
        return size["--size=".Length..].Split('x') is [var width, var height]
            && int.TryParse(width, out var w) && int.TryParse(height, out var h) && w is > 0 and <= 4096 && h is > 0 and <= 4096
            ? (w, h)
            : throw new UsageException();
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
