using System.Text.Encodings.Web;
using System.Text.Json;

namespace Vellica.Engine.Storage;

/// <summary>Typed values under text keys, in one JSON file that is rewritten whole at each change.</summary>
public sealed class KeyValueFile
{
    private static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly string _path;
    private readonly Dictionary<string, JsonElement> _entries;
    private int _openBatches;

    /// <summary>Reads the file. A damaged one is set aside under another name, and this starts empty.</summary>
    public KeyValueFile(string path)
    {
        _path = path;
        _entries = File.Exists(path) ? Read(path) : [];
    }

    public IReadOnlyCollection<string> Keys => _entries.Keys;

    public bool Has(string key) => _entries.ContainsKey(key);

    /// <summary>The stored value, or the fallback when there is none.</summary>
    /// <exception cref="JsonException">The stored value is not a <typeparamref name="T"/>.</exception>
    public T Get<T>(string key, T fallback) => _entries.TryGetValue(key, out var entry) ? entry.Deserialize<T>(Json) ?? fallback : fallback;

    public void Set<T>(string key, T value)
    {
        _entries[key] = JsonSerializer.SerializeToElement(value, Json);
        Write();
    }

    public void Delete(string key)
    {
        if (_entries.Remove(key))
            Write();
    }

    public void Clear()
    {
        _entries.Clear();
        Write();
    }

    /// <summary>Makes several changes reach the disk as one.</summary>
    public void Batch(Action changes)
    {
        _openBatches++;
        try
        {
            changes();
        }
        finally
        {
            _openBatches--;
        }

        Write();
    }

    /// <summary>
    /// Makes the changes of work that runs over several frames reach the disk as one, when it ends. Until then every change,
    /// whoever makes it, is kept in memory only.
    /// </summary>
    public async Task Batch(Func<Task> changes)
    {
        _openBatches++;
        try
        {
            await changes();
        }
        finally
        {
            _openBatches--;
        }

        Write();
    }

    private static Dictionary<string, JsonElement> Read(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllBytes(path)) ?? throw new JsonException();
        }
        catch (JsonException)
        {
            var aside = AtomicFile.FreePath(path + ".damaged");
            File.Move(path, aside);
            Log.Warning($"[Storage] {path} is damaged. It was kept as {aside}.");
            return [];
        }
    }

    private void Write()
    {
        if (_openBatches == 0)
            AtomicFile.Write(_path, JsonSerializer.SerializeToUtf8Bytes(_entries, Json), ownerOnly: true);
    }
}
