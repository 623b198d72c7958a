namespace Kestovan.Publisher;

/// <summary>Answers the game as an SDK does: by the name of a method, at the start of the next frame.</summary>
internal static class GameCallback
{
    public static void Send(string method, string payload) => Runtime.Current.MainThread.Post(() =>
    {
        var behaviours = Stage.Find(SdkCallbacks.Receiver)?.Behaviours ?? [];
        foreach (var behaviour in behaviours)
        {
            if (behaviour.GetType().GetMethod(method, [typeof(string)]) is { } target)
            {
                target.CreateDelegate<Action<string>>(behaviour)(payload);
                return;
            }
        }

        Log.Warning($"sdk: nobody takes the callback {method}");
    });
}
