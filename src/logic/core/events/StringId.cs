namespace GameLogic;

/// <summary>Numbers event texts 1, 2, 3 and so on as they are first asked for. The numbers differ from run to run: never store one.</summary>
public static class StringId
{
    private static readonly Dictionary<string, int> EventTypeHashMap = [];
    private static readonly Dictionary<int, string> EventHashToStringMap = [];
    private static int _currentId;

    public static int StringToHash(string text)
    {
        if (EventTypeHashMap.TryGetValue(text, out var id))
            return id;

        id = ++_currentId;
        EventTypeHashMap[text] = id;
        EventHashToStringMap[id] = text;
        return id;
    }

    public static string HashToString(int id) => EventHashToStringMap.GetValueOrDefault(id, "");
}
