namespace Vellica.Engine.Assets;

/// <summary>One asset as it lies in a bundle or a resource file, not yet decoded.</summary>
/// <param name="Settings">JSON that says how to load the bytes (<see cref="PictureSettings"/>), or empty.</param>
public sealed record StoredAsset(string Name, AssetKind Kind, ReadOnlyMemory<byte> Bytes, string Settings = "");
