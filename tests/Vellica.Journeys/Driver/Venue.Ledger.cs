using Microsoft.Data.Sqlite;

namespace Vellica.Journeys.Driver;

/// <summary>Silver, paid gold and free gold.</summary>
public sealed record Balances(int Silver, int Gold, int FreeGold)
{
    public override string ToString() => $"silver {Silver}, gold {Gold}, free gold {FreeGold}";
}

public sealed partial class Venue
{
    /// <summary>
    /// Each player's balances as the server keeps them, beside the sums of the entries of her ledger, read from the server's
    /// database whether or not the server is running.
    /// </summary>
    public Dictionary<string, (Balances Held, Balances Summed)> Ledgers()
    {
        const string Query = """
            SELECT p.Id, p.Silver, p.Gold, p.FreeGold, coalesce(l.Silver, 0), coalesce(l.Gold, 0), coalesce(l.FreeGold, 0)
            FROM Players p LEFT JOIN
                (SELECT PlayerId, sum(Silver) AS Silver, sum(Gold) AS Gold, sum(FreeGold) AS FreeGold FROM Ledger GROUP BY PlayerId) l
            ON l.PlayerId = p.Id
            """;
        using var connection = OpenDatabase();
        using var reader = new SqliteCommand(Query, connection).ExecuteReader();
        var ledgers = new Dictionary<string, (Balances, Balances)>();
        while (reader.Read())
        {
            ledgers[reader.GetString(0)] = (
                new Balances(reader.GetInt32(1), reader.GetInt32(2), reader.GetInt32(3)),
                new Balances(reader.GetInt32(4), reader.GetInt32(5), reader.GetInt32(6)));
        }

        return ledgers;
    }

    /// <summary>The last entries of a player's ledger, newest first, for a report.</summary>
    public string LedgerTail(string playerId, int count = 8)
    {
        using var connection = OpenDatabase();
        var command = new SqliteCommand(
            "SELECT At, Reason, Silver, Gold, FreeGold FROM Ledger WHERE PlayerId = $id ORDER BY Id DESC LIMIT $count", connection);
        command.Parameters.AddWithValue("$id", playerId);
        command.Parameters.AddWithValue("$count", count);
        using var reader = command.ExecuteReader();
        var lines = new List<string>();
        while (reader.Read())
            lines.Add($"{reader.GetString(0)} reason {reader.GetInt32(1)}: silver {reader.GetInt32(2)}, gold {reader.GetInt32(3)}, free gold {reader.GetInt32(4)}");
        return string.Join('\n', lines);
    }

    private SqliteConnection OpenDatabase()
    {
        var connection = new SqliteConnection($"Data Source={Path.Join(Folder, "server", "server.db")};Mode=ReadOnly;Pooling=False");
        connection.Open();
        return connection;
    }
}
