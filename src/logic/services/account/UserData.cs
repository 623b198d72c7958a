namespace GameLogic;

/// <summary>The player's session with the SDK and the game server.</summary>
public sealed class UserData
{
    /// <summary>The first slots of the product arrays are the remove-ads packs; the rest are the ticket packs.</summary>
    public const int RemoveAdSlots = 4;

    /// <summary>The server's user id; "0" until the login.</summary>
    public string userid = "0";

    /// <summary>The server's access token.</summary>
    public string usertoken = "";

    /// <summary>The SDK's channel user id.</summary>
    public string uuid = "";

    /// <summary>The SDK's session token.</summary>
    public string uutoken = "";

    public string region = "";
    public string userName1 = "";
    public string userName2 = "";

    /// <summary>The order created last.</summary>
    public string orderid = "";

    public bool user_noad;

    /// <summary>Whether any remove-ads pack is owned.</summary>
    public bool UserRemoveAd;

    public bool first_login;
    public int role_create_time;
    public int FailuredTimes1;
    public int WinTimes1;
    public int FailuredTimes2;

    /// <summary>1 for each remove-ads pack that is owned.</summary>
    public int[] RemoveadState = new int[RemoveAdSlots];

    public float[] RemoveadPrice = [3.99f, 7.99f, 12.99f, 29.99f, 4.99f, 9.99f, 9.99f];

    /// <summary>The store's product ids, by slot.</summary>
    public string[] ProductId = ["", "", "", "", "", "", ""];

    /// <summary>The server's goods ids, by slot.</summary>
    public int[] ServerProductId = [62, 63, 64, 65, 67, 68, 69];

    /// <summary>The server's ad settings.</summary>
    public Dictionary<string, int>? game_configata;

    public bool IsLoggedIn => userid is not ("" or "0");

    public int? Setting(string name) => game_configata is not null && game_configata.TryGetValue(name, out var value) ? value : null;
}
