using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Kestovan.Harness;

/// <summary>
/// The logic keeps its state in statics, so a game of its own needs a copy of its own. This loads one, together with the launcher,
/// the harness and the calling code, which can then use the logic's types as usual. The engine and the framework are shared.
/// </summary>
public sealed class FreshLogic(Assembly caller) : AssemblyLoadContext(isCollectible: true), IDisposable
{
    private const BindingFlags AllFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly Assembly[] _copied =
        [typeof(GameData).Assembly, typeof(GameMain.Launcher).Assembly, typeof(FreshLogic).Assembly, caller];

    /// <summary>
    /// Runs code against a fresh copy. What it captures is copied in, so assignments to captured variables do not come back; a
    /// result must be of a shared type (the base library's, the engine's or the content builder's).
    /// </summary>
    public static T Run<T>(Func<T> code) => (T)Invoke(code.Method, code.Target)!;

    /// <inheritdoc cref="Run{T}"/>
    public static void Run(Action code) => Invoke(code.Method, code.Target);

    public static object? Invoke(MethodInfo method, object? target, params object?[] arguments)
    {
        using var fresh = new FreshLogic(method.Module.Assembly);
        return fresh.Counterpart(method).Invoke(
            fresh.CopyIn(target), BindingFlags.DoNotWrapExceptions, null, [.. arguments.Select(fresh.CopyIn)], null);
    }

    public Type Counterpart(Type type) => LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!, throwOnError: true)!;

    public MethodInfo Counterpart(MethodInfo method) => (MethodInfo)Counterpart(method.DeclaringType!).Module.ResolveMethod(method.MetadataToken)!;

    /// <summary>A value of a copied type, rebuilt field by field; any other value as it is.</summary>
    public object? CopyIn(object? value)
    {
        if (value is Array array && _copied.Contains(array.GetType().Assembly))
        {
            var items = Array.CreateInstanceFromArrayType(Counterpart(array.GetType()), array.Length);
            for (var i = 0; i < array.Length; i++)
                items.SetValue(CopyIn(array.GetValue(i)), i);
            return items;
        }

        if (value is null || !_copied.Contains(value.GetType().Assembly))
            return value;

        var copy = RuntimeHelpers.GetUninitializedObject(Counterpart(value.GetType()));

        // A closure's fields named <>9 cache delegates to the original code.
        foreach (var field in value.GetType().GetFields(AllFields).Where(field => !field.Name.StartsWith("<>9", StringComparison.Ordinal)))
            copy.GetType().GetField(field.Name, AllFields)!.SetValue(copy, CopyIn(field.GetValue(value)));
        return copy;
    }

    public void Dispose() => Unload();

    protected override Assembly? Load(AssemblyName assemblyName) =>
        Array.Find(_copied, assembly => assembly.GetName().Name == assemblyName.Name) is { } original ? LoadFromAssemblyPath(original.Location) : null;
}
