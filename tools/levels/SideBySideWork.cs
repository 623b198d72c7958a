namespace Kestovan.Dev;

/// <summary>Spreads long jobs over the processor's cores.</summary>
public static class SideBySideWork
{
    /// <summary>Each job gets a thread of its own, as a game needs; the results come in order, each as soon as it is there.</summary>
    public static IEnumerable<TResult> SideBySide<T, TResult>(this IEnumerable<T> items, Func<T, TResult> job)
    {
        using var cores = new SemaphoreSlim(Environment.ProcessorCount);
        var jobs = items.Select(item => Task.Factory.StartNew(() => Run(item), TaskCreationOptions.LongRunning)).ToList();
        foreach (var running in jobs)
            yield return running.GetAwaiter().GetResult();

        TResult Run(T item)
        {
            cores.Wait();
            try
            {
                return job(item);
            }
            finally
            {
                cores.Release();
            }
        }
    }
}
