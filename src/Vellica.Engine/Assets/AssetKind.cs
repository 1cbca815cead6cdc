namespace Vellica.Engine.Assets;

/// <summary>What the bytes of a stored asset are, and so what they can be loaded as.</summary>
public enum AssetKind : byte
{
    /// <summary>A JSON table, or any other bytes.</summary>
    Data = 0,

    /// <summary>A PNG or JPEG picture.</summary>
    Picture = 1,

    /// <summary>A binary glTF scene.</summary>
    Model = 2,

    /// <summary>A binary glTF animation.</summary>
    Clip = 3,

    /// <summary>The path of a template, in UTF-8.</summary>
    Template = 4,
}
