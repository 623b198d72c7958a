namespace Kestovan.Harness;

/// <summary>A new empty folder that is deleted with its contents afterwards.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("kestovan-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
