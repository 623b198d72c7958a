namespace Kestovan.Dev;

/// <summary>A command of scripts/dev. The program finds every implementation by itself.</summary>
public interface IDevCommand
{
    /// <summary>Its name, followed by its arguments.</summary>
    string Usage { get; }

    /// <summary>Returns the exit code.</summary>
    int Run(string[] arguments);
}

/// <summary>The arguments do not fit the command.</summary>
public sealed class UsageException : Exception;
