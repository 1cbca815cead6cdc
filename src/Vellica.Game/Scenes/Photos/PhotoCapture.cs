namespace Vellica.Game.Scenes.Photos;

/// <summary>Photographs a rectangle of the screen, given from the lower left in the units of the 1280x720 layout.</summary>
public sealed class PhotoCapture(Vector2 basePos, Vector2 uiSize)
{
    public static readonly Vector2 CONTENT_SIZE = new(1280, 720);

    /// <summary>Tells the player that a shot was lost.</summary>
    public static void ReportFailure(Action? closed = null) =>
        Notices.Show("エラー", "写真を保存できませんでした。\n端末の空き容量を確認してください。", closed);

    /// <summary>Reads the rectangle now, without what is drawn in front of the scene, such as the sparkle of a tap.</summary>
    public Texture Capture()
    {
        var effects = Sys.CmnUI.EffectUI;
        var wereShown = effects.ActiveSelf;
        effects.SetActive(false);
        var screen = Screen.Capture();
        effects.SetActive(wereShown);

        var picture = QyxUtil.TrimmingTexture(screen, ScreenInfoHelper.ToPixels(basePos, uiSize, CONTENT_SIZE));
        screen.Destroy();
        return picture;
    }

    /// <summary>Reads the rectangle at the end of this frame, and saves it in a folder under a name that starts with a slash.</summary>
    /// <returns>Whether the file was written.</returns>
    public async Task<bool> CameraScreenShot(string folder, string name)
    {
        await Wait.EndOfFrame(Sys.QyxScene.Token);
        var picture = Capture();
        var path = folder + name;
        var isSaved = await Background.Run(() => AlbumStore.Write(path, picture));
        picture.Destroy();
        return isSaved;
    }
}
