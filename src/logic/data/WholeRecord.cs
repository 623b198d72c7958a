namespace GameLogic;

/// <summary>
/// Whether a stored record is one that the game could have written. Every version writes an entry for each level and all of its
/// lists, so a record without levels, or with a list or an entry that is missing, is damage and not an older version.
/// </summary>
internal static class WholeRecord
{
    public static bool IsWhole(GameData record) =>
        record.Level is { Count: > 0 }
        && Holds(record.Level)
        && Holds(record.ShopSkinDatas)
        && Holds(record.CalendarRollList)
        && record.UserRoleName is not null
        && (record.ThemeData is null || Holds(record.ThemeData))
        && Holds(record.UnsentByAccount)
        && record.UnsentByAccount.TrueForAll(entry => entry is { Server: not null, UserId: not null }
            && Holds(entry.Unanswered) && Holds(entry.Orders) && entry.Orders.TrueForAll(order => order.Id is not null));

    private static bool Holds<T>(List<T>? list) => list is not null && list.TrueForAll(entry => entry is not null);
}
