namespace Vellica.Engine.Audio;

/// <summary>The cue sheets that sources can play from, by name.</summary>
public static class SoundLibrary
{
    private static readonly Dictionary<string, CueSheet> Sheets = [];

    /// <exception cref="InvalidDataException">The bytes are not a whole cue sheet.</exception>
    public static CueSheet Add(string name, ReadOnlyMemory<byte> bytes, string? streamPath = null) =>
        Sheets[name] = new CueSheet(bytes, streamPath);

    public static CueSheet? Find(string name) => Sheets.GetValueOrDefault(name);

    /// <summary>Cues of the sheet that are playing play on.</summary>
    public static void Remove(string name) => Sheets.Remove(name);
}
