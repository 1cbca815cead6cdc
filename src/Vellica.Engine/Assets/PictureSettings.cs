namespace Vellica.Engine.Assets;

/// <summary>What a picture's pixels do not say about how it is shown.</summary>
public sealed record PictureSettings
{
    /// <summary>The left, bottom, right and top margins, in pixels, that a sliced image does not stretch.</summary>
    public Vector4 Border { get; init; }

    public bool Repeats { get; init; }

    /// <summary>For pictures on models, which are seen at any distance.</summary>
    public bool Mipmaps { get; init; }
}
