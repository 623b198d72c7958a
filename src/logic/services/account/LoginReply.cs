namespace GameLogic;

/// <summary>The data of a successful login, read in full before any of it is applied.</summary>
internal sealed class LoginReply
{
    /// <exception cref="FormatException">A member is missing or of the wrong kind.</exception>
    public LoginReply(JsonFields reply)
    {
        UserId = reply["userid"].Text;
        AccessToken = reply["access_token"].Text;
        IsFirstLogin = reply["first_login"].Flag;
        Region = reply["region"].Text;
        RoleCreateTime = (int)reply["role_create_time"].Number;
        foreach (var (name, value) in reply["game_config"].Members)
            Settings[name] = value.Int;
        var loggable = reply.Members.Where(member => member.Name is not ("access_token" or "channel_sessionid"));
        WithoutToken = string.Join(", ", loggable.Select(member => $"{member.Name}: {member.Value}"));
        if (UserId is "" or "0")
            throw new FormatException("The user id is that of nobody.");
        if (AccessToken.Any(character => character is < ' ' or > '~'))
            throw new FormatException("The access token cannot be sent as a header.");

        if (reply.Optional("user_property") is not { } property)
            return;
        Coins = property.Optional("coin") is { } coins ? ServerCount.Coins(coins) : null;
        Tickets = property.Optional("coupon") is { } tickets ? ServerCount.Other(tickets) : null;
        Screwdrivers = property.Optional("screwdriver_num") is { } screwdrivers ? ServerCount.Other(screwdrivers) : null;
        Bombs = property.Optional("bombs_num") is { } bombs ? ServerCount.Other(bombs) : null;
        OwnedGoods = property.Optional("remove_ad_state")?.Items.ConvertAll(id => id.ToString()) ?? [];
    }

    public string UserId { get; }

    public string AccessToken { get; }

    public bool IsFirstLogin { get; }

    public string Region { get; }

    public int RoleCreateTime { get; }

    public Dictionary<string, int> Settings { get; } = [];

    public long? Coins { get; }

    public int? Tickets { get; }

    public int? Screwdrivers { get; }

    public int? Bombs { get; }

    /// <summary>Goods ids in decimal: the server sends them as numbers or as texts.</summary>
    public List<string> OwnedGoods { get; } = [];

    /// <summary>The reply as it may be logged.</summary>
    public string WithoutToken { get; }
}
