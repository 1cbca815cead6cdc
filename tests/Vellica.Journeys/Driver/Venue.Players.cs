using Microsoft.Data.Sqlite;

namespace Vellica.Journeys.Driver;

public sealed partial class Venue
{
    /// <summary>The push token with which a player last signed in, as the server keeps it.</summary>
    public string DeviceTokenOf(string playerId)
    {
        using var connection = OpenDatabase();
        var command = new SqliteCommand("SELECT DeviceToken FROM Players WHERE Id = $id", connection);
        command.Parameters.AddWithValue("$id", playerId);
        return (string)command.ExecuteScalar()!;
    }
}
