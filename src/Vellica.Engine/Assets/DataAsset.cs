using System.Text;

namespace Vellica.Engine.Assets;

/// <summary>An asset's bytes as they were stored.</summary>
public sealed class DataAsset(ReadOnlyMemory<byte> bytes) : EngineObject
{
    public ReadOnlyMemory<byte> Bytes => bytes;

    public string Text => Encoding.UTF8.GetString(bytes.Span);
}
