namespace GameLogic;

/// <summary>A good of the ticket shop, as the server lists it.</summary>
public sealed class GoodData
{
    public int id;
    public string name = "";
    public int type;
    public float fee;
    public string unit = "";
    public int purchase_condition;
    public int purchase_level;
    public int order;
    public int num;

    /// <summary>The store's product id.</summary>
    public string platform_good_id = "";

    /// <summary>What the good gives, as JSON.</summary>
    public string content = "";

    /// <exception cref="FormatException">A member is of the wrong kind.</exception>
    public static GoodData Read(JsonFields good) => new()
    {
        id = good.Optional(nameof(id))?.Int ?? 0,
        name = good.Optional(nameof(name))?.Text ?? "",
        type = good.Optional(nameof(type))?.Int ?? 0,
        fee = (float)(good.Optional(nameof(fee))?.Number ?? 0),
        unit = good.Optional(nameof(unit))?.Text ?? "",
        purchase_condition = good.Optional(nameof(purchase_condition))?.Int ?? 0,
        purchase_level = good.Optional(nameof(purchase_level))?.Int ?? 0,
        order = good.Optional(nameof(order))?.Int ?? 0,
        num = good.Optional(nameof(num))?.Int ?? 0,
        platform_good_id = good.Optional(nameof(platform_good_id))?.Text ?? "",
        content = good.Optional(nameof(content))?.Text ?? "",
    };
}
