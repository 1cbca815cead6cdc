namespace Vellica.Game.Live.Play.Charts;

/// <summary>A record of a script or chart that also has a little-endian byte form, for the tools that make them.</summary>
public abstract class ChartRecord<T>
    where T : ChartRecord<T>, new()
{
    /// <summary>The length of the byte form.</summary>
    public virtual int SIZE => Serialize().Length;

    /// <inheritdoc cref="Deserialize"/>
    public static T GetDeserializedData(byte[] bytes, int start = 0)
    {
        var record = new T();
        record.Deserialize(bytes, start);
        return record;
    }

    /// <exception cref="InvalidDataException">The bytes end before the record does.</exception>
    public void Deserialize(byte[] bytes, int start = 0) => Transfer(ChartCodec.Reading(bytes, start));

    public byte[] Serialize()
    {
        var codec = ChartCodec.Writing();
        Transfer(codec);
        return codec.Written;
    }

    /// <summary>Passes every field through the codec, in the order of the byte form.</summary>
    internal abstract void Transfer(ChartCodec codec);
}
