namespace Kestovan.Framework;

/// <summary>The game server cannot be reached at all: one of this machine that could not start. The message names the cause.</summary>
public sealed class ServerUnavailableException(string message, Exception cause) : IOException(message, cause);
