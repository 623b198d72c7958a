using System.Runtime.CompilerServices;

namespace Kestovan.Engine;

/// <summary>
/// A pause in a routine, which goes on in a later frame on the main thread. A routine whose owner has ended or whose token was
/// cancelled gets an <see cref="OperationCanceledException"/> instead, which <see cref="RoutineExtensions.Forget"/> takes as a quiet end.
/// </summary>
public readonly record struct Wait : ICriticalNotifyCompletion
{
    public bool IsCompleted => false;

    internal float Remaining { get; init; }

    internal bool InRealTime { get; private init; }

    private Func<bool>? Condition { get; init; }

    private ILifetime? Owner { get; init; }

    private CancellationToken Token { get; init; }

    /// <summary>Allows for the rounding that adds up when frame lengths are subtracted one by one.</summary>
    internal bool IsOver => IsAbandoned || (Remaining <= 1e-4f && (Condition?.Invoke() ?? true));

    private bool IsAbandoned => Owner is { IsAlive: false } || Token.IsCancellationRequested;

    public static Wait Frame() => default;

    public static Wait Seconds(float seconds) => new() { Remaining = seconds };

    public static Wait RealSeconds(float seconds) => new() { Remaining = seconds, InRealTime = true };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Awaits work outside the game (the network, the disk), so that a game on a manual clock can hold its frames for it.</summary>
    public static async Task For(Task work)
    {
        Runtime.Current.Routines.Track(work);
        await Until(() => work.IsCompleted);
        await work;
    }

    /// <inheritdoc cref="For(Task)"/>
    public static async Task<T> For<T>(Task<T> work)
    {
        await For((Task)work);
        return await work;
    }

    public Wait While(ILifetime owner) => this with { Owner = owner };

    public Wait Unless(CancellationToken cancelled) => this with { Token = cancelled };

    public Wait GetAwaiter() => this;

    public void GetResult()
    {
        if (IsAbandoned)
            throw new OperationCanceledException(Token);
    }

    public void OnCompleted(Action continuation) => UnsafeOnCompleted(continuation);

    public void UnsafeOnCompleted(Action continuation) => Runtime.Current.Routines.Add(this, continuation);
}
