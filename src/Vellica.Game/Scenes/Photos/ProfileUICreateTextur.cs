namespace Vellica.Game.Scenes.Photos;

/// <summary>Takes an icon with the camera on its object.</summary>
public sealed class ProfileUICreateTextur : Component
{
    public const int CLIP_SIZE = 512;

    /// <returns>Null if the mask is not of the icon's size.</returns>
    public Texture? CreateIcon()
    {
        var mask = Sys.Repository.GetProfileUserIconMask();
        if (mask is not { Width: CLIP_SIZE, Height: CLIP_SIZE })
            return null;

        var icon = Require<Camera>().Photograph(CLIP_SIZE, CLIP_SIZE);
        var pixels = icon.Pixels;
        var shape = mask.Pixels;
        for (var i = 0; i < pixels.Length; i++)
            pixels[i].A = (byte)(pixels[i].A * shape[i].A / 255);
        icon.Apply();
        return icon;
    }
}
