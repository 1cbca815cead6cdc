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
    public static T? Load<T>(string name, int version)
        where T : class
    {
        var file = DataFolder.SaveFile;
        try
        {
            var table = JsonHandler.FromJson<T>(file.Get(name + ValueSuffix, ""));
            var isCurrent = file.Get(name + VersionSuffix, 0) >= version && file.Get(name + HashSuffix, "") == Hash(table);
            return isCurrent ? table : null;
        }
        catch (JsonException)
        {
            Log.Info($"The saved data of {name} is invalid.");
            return null;
        }
    }

    public static void Store<T>(string name, int version, T table)
    {
        var file = DataFolder.SaveFile;
        try
        {
            file.Batch(() =>
            {
                file.Set(name + VersionSuffix, version);
                file.Set(name + ValueSuffix, JsonHandler.ToJson(table));
                file.Set(name + HashSuffix, Hash(table));
            });
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The file is written whole or not at all, so the worst that follows is another fetch.
            Log.Warning($"{name} could not be saved: {exception.Message}");
        }
    }

    public static string ComputeSHA256(string text) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    private static string Hash<T>(T table) => ComputeSHA256(JsonHandler.ToJson(new Serialization<T>(table)));
}
