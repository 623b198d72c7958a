using Microsoft.Data.Sqlite;

namespace Kestovan.Publisher;

/// <summary>A player at the server. <paramref name="Created"/> is in Unix seconds.</summary>
internal sealed record Account(long Id, string ChannelUser, long Created);

/// <summary>The balances that a player's game last reported, with the purchases credited since.</summary>
internal sealed record Counts(long Coins, long Tickets, long Screwdrivers, long Bombs);

/// <summary>The stored accounts, their access tokens and their counts.</summary>
internal sealed class Accounts(Database database, TimeProvider time)
{
    private const string Columns = "id, channel_user, created";

    /// <summary>Makes the account if it is new, and replaces its access token.</summary>
    public Account SignIn(string channelUser, string accessToken) => database.Query(
        $"""
        INSERT INTO accounts (channel_user, token_hash, created) VALUES ($1, $2, $3)
        ON CONFLICT (channel_user) DO UPDATE SET token_hash = $2 RETURNING {Columns}
        """,
        Read, channelUser, Secrets.Hash(accessToken), time.GetUtcNow().ToUnixTimeSeconds()).Single();

    public Account? OfChannelUser(string channelUser) =>
        database.Query($"SELECT {Columns} FROM accounts WHERE channel_user = $1", Read, channelUser).SingleOrDefault();

    public Account? OfAccessToken(string accessToken) =>
        database.Query($"SELECT {Columns} FROM accounts WHERE token_hash = $1", Read, Secrets.Hash(accessToken)).SingleOrDefault();

    /// <summary>Null for an account that has never reported any.</summary>
    public Counts? CountsOf(Account account) => database.Query(
        "SELECT coins, tickets, screwdrivers, bombs FROM counts WHERE account = $1",
        row => new Counts(row.GetInt64(0), row.GetInt64(1), row.GetInt64(2), row.GetInt64(3)), account.Id).SingleOrDefault();

    public void Store(Account account, Counts counts) => database.Run(
        "INSERT OR REPLACE INTO counts VALUES ($1, $2, $3, $4, $5)",
        account.Id, counts.Coins, counts.Tickets, counts.Screwdrivers, counts.Bombs);

    private static Account Read(SqliteDataReader row) => new(row.GetInt64(0), row.GetString(1), row.GetInt64(2));
}
