namespace Vellica.Engine.Rendering;

/// <summary>Compressed pixel formats that a graphics card may be able to sample as they are.</summary>
public enum TextureFormat
{
    ETC_RGB4,
    ETC2_RGB,
}
