using Microsoft.Data.Sqlite;

namespace Vellica.Server.Storage;

// The folding of the log back into the file.
internal sealed partial class Database
{
    // How many commits the log takes before it is folded back into the file, beside the writer rather than in its turn.
    private const int CommitsPerCheckpoint = 200;

    // What the writer may be left to fold in itself, in pages.
    private const int SmallRest = 64;

    private Task _checkpoint = Task.CompletedTask;
    private int _commitsSinceCheckpoint;
    private bool _isCatchingUp;

    // Most of the log is folded back beside the writer, where the disk's flushes hold nobody up. The little that is
    // left is folded in the writer's turn, so that the log is all in the file and the next write can start it afresh,
    // rather than make it ever longer.
    private void LookAfterTheLog()
    {
        if (_isCatchingUp && _checkpoint.IsCompleted)
        {
            _isCatchingUp = false;
            try
            {
                Run("PRAGMA wal_checkpoint(PASSIVE)");
            }
            catch (SqliteException)
            {
                // The write is saved whatever becomes of this; the next fold takes in what this one left.
            }
        }
        else if (++_commitsSinceCheckpoint >= CommitsPerCheckpoint && _checkpoint.IsCompleted)
        {
            _commitsSinceCheckpoint = 0;
            _isCatchingUp = true;
            _checkpoint = Task.Run(Checkpoint);
        }
    }

    // Copies what it can while others read and write, again while the writer adds much in the meantime.
    private void Checkpoint()
    {
        using var connection = new SqliteConnection(_writing.ConnectionString);
        connection.Open();
        using var command = new SqliteCommand("PRAGMA wal_checkpoint(PASSIVE)", connection);
        for (int pass = 0; pass < 5; pass++)
        {
            using SqliteDataReader result = command.ExecuteReader();
            if (!result.Read() || result.GetInt64(1) - result.GetInt64(2) <= SmallRest)
            {
                return;
            }
        }
    }
}
