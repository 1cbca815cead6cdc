using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Vellica.Game.Backend;

/// <summary>Keeps each master table in the save file as three entries: its version, its JSON and a hash.</summary>
internal static class MasterTableCache
{
    private const string VersionSuffix = "_version";
    private const string ValueSuffix = "_value";
    private const string HashSuffix = "_hash";

    /// <summary>Answers null unless the saved copy is whole and at least as new as <paramref name="version"/>.</summary>
    /// <remarks>The copy is read and checked off the main thread, so that many tables load at once without holding up a frame.</remarks>
    public static async Task<T?> Load<T>(string name, int version)
        where T : class
    {
        var file = DataFolder.SaveFile;
        var (text, savedVersion, savedHash) = ("", 0, "");
        try
        {
            (text, savedVersion, savedHash) =
                (file.Get(name + ValueSuffix, ""), file.Get(name + VersionSuffix, 0), file.Get(name + HashSuffix, ""));
        }
        catch (JsonException)
        {
            // An entry of the wrong kind is as good as none.
        }

        // With no copy, or an old one, there is nothing to read: the table is fetched without waiting for another frame.
        if (text.Length == 0 || savedHash.Length == 0)
        {
            Log.Info($"The saved data of {name} is invalid.");
            return null;
        }

        if (savedVersion < version)
            return null;

        var (table, isReadable) = await Background.Run(() => Read<T>(text, savedHash));
        if (!isReadable)
            Log.Info($"The saved data of {name} is invalid.");
        return table;
    }

    /// <remarks>
    /// The copy is written out and hashed off the main thread, where a large table would hold up a frame; the caller waits, so the
    /// table is not handed on while it is being written.
    /// </remarks>
    public static async Task Store<T>(string name, int version, T table)
    {
        var (json, hash) = await Background.Run(() =>
        {
            var json = JsonHandler.ToJson(table);
            return (json, Hash(json));
        });
        var file = DataFolder.SaveFile;
        try
        {
            file.Batch(() =>
            {
                file.Set(name + VersionSuffix, version);
                file.Set(name + ValueSuffix, json);
                file.Set(name + HashSuffix, hash);
            });
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The file is written whole or not at all, so the worst that follows is another fetch.
            Log.Warning($"{name} could not be saved: {exception.Message}");
        }
    }

    /// <summary>Runs work over many tables, and brings what it stores to the disk in one write when it ends.</summary>
    public static async Task StoreTogether(Func<Task> loads)
    {
        try
        {
            await DataFolder.SaveFile.Batch(loads);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The tables stay in memory and reach the disk with the next write; at worst they are fetched again.
            Log.Warning($"The master tables could not be saved: {exception.Message}");
        }
    }

    public static string ComputeSHA256(string text) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    // The table, when its text reads as one and matches its hash; and whether the text read at all.
    private static (T? Table, bool IsReadable) Read<T>(string text, string savedHash)
        where T : class
    {
        try
        {
            var table = JsonHandler.FromJson<T>(text);
            return (table is not null && Hash(text) == savedHash ? table : null, true);
        }
        catch (JsonException)
        {
            return (null, false);
        }
    }

    // The hash of a table's compact JSON wrapped as a {"target": ...} object. A saved value is that JSON as written, so the
    // wrapper is spelt out around the text rather than written again from the table.
    private static string Hash(string json) => ComputeSHA256("{\"target\":" + json + "}");
}
