namespace Kestovan.Engine;

/// <summary>Starting routines that nobody waits for.</summary>
public static class RoutineExtensions
{
    /// <summary>Lets a routine run on by itself. Cancellation ends it quietly; any other exception is reported.</summary>
    public static async void Forget(this Task routine)
    {
        await routine.ConfigureAwait(ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.SuppressThrowing);
        if (routine.Exception is { } failure)
            Log.Unexpected(failure.InnerException ?? failure);
    }
}
