using System.Reflection;

namespace Kestovan.Harness;

/// <summary>Places in the checkout from which this was built.</summary>
public static class Repository
{
    public static string Root => Metadata("RepositoryRoot");

    public static string DesktopProgram => Metadata("DesktopProgram");

    /// <summary>The developer's tools, the publishing command among them.</summary>
    public static string DevProgram => Metadata("DevProgram");

    /// <summary>The public half of the key with which the package was signed.</summary>
    public static string PublicKeyFile => Metadata("PublicKeyFile");

    private static string Metadata(string key) =>
        typeof(Repository).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(entry => entry.Key == key).Value!;
}
