using System.Reflection;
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
    private bool _isFailing;

    /// <summary>
    /// Reads the file. A damaged one is set aside under another name, and this starts with the entries that stood whole before
    /// the damage, which are written back at once.
    /// </summary>
    /// <exception cref="IOException">A folder, or something else that is no file, stands at the path, or it cannot be read.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be read.</exception>
    public KeyValueFile(string path)
    {
        _path = path;
        if (Directory.Exists(path))
            throw new IOException($"{path} is a folder, where a file should be.");
        _entries = File.Exists(path) ? Read(path) : [];
        if (SetAside is not null)
            Write();
    }

    /// <summary>
    /// Raised when a change could not reach the disk, once until a write succeeds again. The changes stay in memory, and every
    /// later write tries to bring them all there.
    /// </summary>
    public static event Action<Exception>? WriteFailed;

    public IReadOnlyCollection<string> Keys => _entries.Keys;

    /// <summary>Where the file was kept when it was found damaged; null when it read as it was written.</summary>
    public string? SetAside { get; private set; }

    public bool Has(string key) => _entries.ContainsKey(key);

    /// <summary>
    /// The stored value, or the fallback when there is none. A stored object that does not read as a whole is read field by
    /// field, and a number, switch or choice whose value is damaged keeps the value that a new <typeparamref name="T"/> gives
    /// it, so that one bad setting loses nothing else.
    /// </summary>
    /// <exception cref="JsonException">The stored value is not a <typeparamref name="T"/>, nor an object whose damage lies only in such fields.</exception>
    public T Get<T>(string key, T fallback)
    {
        if (!_entries.TryGetValue(key, out var entry))
            return fallback;
        return ReadEach(entry, typeof(T), key) is T value ? value : fallback;
    }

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

    private static object? ReadEach(JsonElement element, Type type, string name)
    {
        try
        {
            return element.Deserialize(type, Json);
        }
        catch (JsonException) when (element.ValueKind == JsonValueKind.Object && !type.IsValueType && type.GetConstructor(Type.EmptyTypes) is not null)
        {
            var value = Activator.CreateInstance(type)!;
            foreach (var member in element.EnumerateObject())
            {
                if (type.GetField(member.Name, BindingFlags.Public | BindingFlags.Instance) is not { IsInitOnly: false } field)
                    continue;
                try
                {
                    field.SetValue(value, ReadEach(member.Value, field.FieldType, $"{name}.{member.Name}"));
                }
                catch (JsonException) when (field.FieldType.IsValueType)
                {
                    // A number, switch or choice has a first value to go back to; a text such as a name or a key has none.
                    Log.Warning($"[Storage] The saved {name}.{member.Name} is damaged, so it is back to its first value.");
                }
            }

            return value;
        }
    }

    private Dictionary<string, JsonElement> Read(string path)
    {
        var bytes = File.ReadAllBytes(path);
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(bytes) ?? throw new JsonException();
        }
        catch (JsonException)
        {
            var entries = Salvage(bytes);
            SetAside = AtomicFile.FreePath(path + ".damaged");
            File.Move(path, SetAside);
            Log.Warning($"[Storage] {path} is damaged. It was kept as {SetAside}, and {entries.Count} entries before the damage were read.");
            return entries;
        }
    }

    // The entries that stand whole before the first fault of a file that was cut short or written over.
    private static Dictionary<string, JsonElement> Salvage(byte[] bytes)
    {
        Dictionary<string, JsonElement> entries = [];
        var reader = new Utf8JsonReader(bytes);
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                return entries;
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var key = reader.GetString()!;
                if (!reader.Read())
                    break;
                entries[key] = JsonElement.ParseValue(ref reader);
            }
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            // What follows the fault cannot be told from the damage.
        }

        return entries;
    }

    private void Write()
    {
        if (_openBatches > 0)
            return;
        try
        {
            AtomicFile.Write(_path, JsonSerializer.SerializeToUtf8Bytes(_entries, Json), ownerOnly: true);
            _isFailing = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[Storage] {_path} could not be written: {exception.Message}");
            // A failure before anyone listens, as at the start, is told with the next one.
            if (!_isFailing && WriteFailed is { } tell)
            {
                _isFailing = true;
                tell(exception);
            }
        }
    }
}
