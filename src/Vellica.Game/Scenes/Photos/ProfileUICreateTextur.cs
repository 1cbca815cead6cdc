namespace Vellica.Game.Scenes.Photos;

/// <summary>Takes an icon with the camera on its object.</summary>
public sealed class ProfileUICreateTextur : Component
{
    public const int CLIP_SIZE = 512;

    private Camera mainCamera = null!;

    /// <returns>Null if the mask is not of the icon's size.</returns>
    public Texture? CreateIcon()
    {
        mainCamera = Require<Camera>();
        var capture = CreateTexture2D();
        var icon = Sys.Repository.GetProfileUserIconMask() is { } mask ? GetClippedTexture(capture, mask) : null;
        capture.Destroy();
        return icon;
    }

    /// <summary>
    /// The lower-left block of the icon's size, each pixel's alpha multiplied by the mask's; null for a capture
    /// smaller than the icon or a mask of another size.
    /// </summary>
    public static Texture? GetClippedTexture(Texture capture, Texture mask)
    {
        if (capture.Width < CLIP_SIZE || capture.Height < CLIP_SIZE || mask.Width != CLIP_SIZE || mask.Height != CLIP_SIZE)
            return null;
        var source = capture.Pixels;
        var shape = mask.Pixels;
        var pixels = new Color32[CLIP_SIZE * CLIP_SIZE];
        for (var y = 0; y < CLIP_SIZE; y++)
        {
            for (var x = 0; x < CLIP_SIZE; x++)
            {
                var i = (y * CLIP_SIZE) + x;
                var pixel = source[(y * capture.Width) + x];
                pixel.A = (byte)(pixel.A * shape[i].A / 255);
                pixels[i] = pixel;
            }
        }

        var icon = new Texture(CLIP_SIZE, CLIP_SIZE, pixels);
        icon.Apply();
        return icon;
    }

    // The picture is as large as the target that the scene gave the camera, and of the icon's size when it gave none; the
    // film it is drawn on goes back after each picture.
    private Texture CreateTexture2D() => mainCamera.Target is { } target
        ? mainCamera.Photograph(target.Width, target.Height)
        : mainCamera.Photograph(CLIP_SIZE, CLIP_SIZE);
}
