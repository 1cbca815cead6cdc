using System.Reflection;
using Microsoft.Data.Sqlite;

namespace Vellica.Server.Storage;

/// <summary>
/// The scripts in <c>Storage/Migrations</c>, each of which brings a database from the version before its number to its
/// number. A database's version is its <c>user_version</c>; a new one is brought from version 0.
/// </summary>
internal static class Migrations
{
    /// <summary>The scripts in order: the first brings a database to version 1.</summary>
    public static IReadOnlyList<string> Scripts { get; } = Load();

    /// <summary>The version that this server keeps its database at.</summary>
    public static int Latest => Scripts.Count;

    /// <summary>Runs each script after a database's version, each in a transaction of its own with the version it reaches.</summary>
    /// <remarks>
    /// Foreign keys are off meanwhile, so that a script can rebuild a table without its dropping deleting the rows that
    /// refer to it; a script after which any reference is broken fails.
    /// </remarks>
    /// <exception cref="InvalidDataException">A script failed; the database stays at the version before it.</exception>
    public static void BringForward(SqliteConnection connection, long version, IReadOnlyList<string> scripts)
    {
        if (version >= scripts.Count)
        {
            return;
        }

        object? foreignKeys = Scalar(connection, null, "PRAGMA foreign_keys");
        Execute(connection, null, "PRAGMA foreign_keys = OFF");
        try
        {
            for (long next = version + 1; next <= scripts.Count; next++)
            {
                using SqliteTransaction transaction = connection.BeginTransaction();
                try
                {
                    Execute(connection, transaction, scripts[(int)next - 1]);
                    if (Scalar(connection, transaction, "PRAGMA foreign_key_check") is not null)
                    {
                        throw Stuck(connection, next, "it leaves references to rows that do not exist");
                    }

                    Execute(connection, transaction, $"PRAGMA user_version = {next}");
                }
                catch (SqliteException error)
                {
                    throw Stuck(connection, next, error.Message, error);
                }

                transaction.Commit();
            }
        }
        finally
        {
            Execute(connection, null, $"PRAGMA foreign_keys = {foreignKeys}");
        }
    }

    private static List<string> Load()
    {
        Assembly assembly = typeof(Migrations).Assembly;
        const string Folder = "Migrations/";
        var named = assembly.GetManifestResourceNames()
            .Where(name => name.StartsWith(Folder, StringComparison.Ordinal))
            .Select(name => (Number: int.Parse(name[Folder.Length..name.IndexOf('-')], CultureInfo.InvariantCulture), Name: name))
            .OrderBy(script => script.Number)
            .ToList();
        if (!named.Select(script => script.Number).SequenceEqual(Enumerable.Range(1, named.Count)))
        {
            throw new InvalidOperationException("The migrations must be numbered 1, 2, 3 and on, without a gap.");
        }

        return named.ConvertAll(script =>
        {
            using var reader = new StreamReader(assembly.GetManifestResourceStream(script.Name)!);
            return reader.ReadToEnd();
        });
    }

    private static InvalidDataException Stuck(SqliteConnection connection, long next, string why, Exception? cause = null) =>
        new($"{connection.DataSource} cannot be brought from schema version {next - 1} to {next} ({why}); " +
            $"it is left at version {next - 1}.", cause);

    private static void Execute(SqliteConnection connection, SqliteTransaction? transaction, string sql)
    {
        using var command = new SqliteCommand(sql, connection, transaction);
        command.ExecuteNonQuery();
    }

    private static object? Scalar(SqliteConnection connection, SqliteTransaction? transaction, string sql)
    {
        using var command = new SqliteCommand(sql, connection, transaction);
        return command.ExecuteScalar();
    }
}
