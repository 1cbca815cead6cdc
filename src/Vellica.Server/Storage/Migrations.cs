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
    /// <exception cref="InvalidDataException">A script failed; the database stays at the version before it.</exception>
    public static void BringForward(SqliteConnection connection, long version, IReadOnlyList<string> scripts)
    {
        for (long next = version + 1; next <= scripts.Count; next++)
        {
            using SqliteTransaction transaction = connection.BeginTransaction();
            using var command = new SqliteCommand(
                $"{scripts[(int)next - 1]};\nPRAGMA user_version = {next};", connection, transaction);
            try
            {
                command.ExecuteNonQuery();
            }
            catch (SqliteException error)
            {
                throw new InvalidDataException(
                    $"{connection.DataSource} cannot be brought from schema version {next - 1} to {next} " +
                    $"({error.Message}); it is left at version {next - 1}.",
                    error);
            }

            transaction.Commit();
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
}
