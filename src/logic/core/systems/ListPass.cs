namespace GameLogic;

/// <summary>Passes over lists that the visited items may change.</summary>
internal static class ListPass
{
    /// <summary>Visits each item once. One that is added on the way waits for the next pass.</summary>
    public static void Each<T>(this List<T> items, Action<T> visit)
    {
        for (int index = 0, count = items.Count; index < count && index < items.Count; index++)
            visit(items[index]);
    }
}
