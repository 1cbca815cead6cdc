namespace Vellica.Game.Scenes.Photos.Studio;

/// <summary>The background of the shot area: a listed picture, or one of the player's own, which covers the area.</summary>
public sealed class PhotoStudioUIBGController : Component
{
    private RawImage m_bgTexComp = null!;

    public static PhotoStudioUIBGController Layout()
    {
        var image = Ui.RawImage("Background", PhotoStudioUIController.SHOT_AREA_SIZE, PhotoStudioUIController.SHOT_AREA_SIZE);
        return image.As<PhotoStudioUIBGController>().Set(bg => bg.m_bgTexComp = image);
    }

    public void SetBgTexture(PhotoStudioUIController? screen, int index)
    {
        if (screen?.GetBgTexListToTexture2D(index) is not { } picture)
            return;
        m_bgTexComp.Box.Size = new Vector2(PhotoStudioUIController.SHOT_AREA_SIZE);
        m_bgTexComp.Texture = picture;
        screen.SetBgTexId(index);
    }

    /// <summary>Shows a picture of any shape, scaled so that its shorter side spans the area; the area's mask cuts the rest.</summary>
    public void SetBgTexture(PhotoStudioUIController? screen, Texture picture)
    {
        if (screen == null)
            return;
        m_bgTexComp.Box.Size = CoveringSize(picture.Width, picture.Height);
        m_bgTexComp.Texture = picture;
    }

    public static Vector2 CoveringSize(int width, int height)
    {
        // Whole numbers, so that a side of exactly three times the area is not floored to one pixel less.
        const int Side = (int)PhotoStudioUIController.SHOT_AREA_SIZE;
        if (width > height)
            return new(Side * (long)width / height, Side);
        return height > width ? new(Side, Side * (long)height / width) : new(Side);
    }
}
