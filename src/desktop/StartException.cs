namespace Kestovan.Desktop;

/// <summary>A reason, fit to show as it stands, why the program cannot start.</summary>
public sealed class StartException(string reason) : Exception(reason);
