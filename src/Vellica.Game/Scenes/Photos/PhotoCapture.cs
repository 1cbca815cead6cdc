namespace Vellica.Game.Scenes.Photos;

/// <summary>
/// Photographs a rectangle of the screen, given from the lower left in the units of a layout that fills the screen's 16:9
/// area, and saves it as a PNG. One capture serves one shot.
/// </summary>
public sealed class PhotoCapture
{
    public static readonly Vector2 CONTENT_SIZE = new(1280, 720);

    private Texture? m_tex;
    private Vector2 m_contentSize;
    private Vector2 m_capUiSize;
    private Vector2 m_capBasePos;

    /// <summary>The last picture read. The capture never frees it: whoever is done with it does.</summary>
    public Texture? Texture => m_tex;

    /// <summary>Tells the player that a shot was lost.</summary>
    public static void ReportFailure(Action? closed = null) =>
        Notices.Show("エラー", "写真を保存できませんでした。\n端末の空き容量を確認してください。", closed);

    public void SetContentSize(Vector2 size) => m_contentSize = size;

    public void SetContentSize(int width, int height) => m_contentSize = new(width, height);

    public void SetCaptureUiSize(Vector2 size) => m_capUiSize = size;

    public void SetCaptureUiSize(int width, int height) => m_capUiSize = new(width, height);

    public void SetCaptureBasePos(Vector2 position) => m_capBasePos = position;

    public void SetCaptureBasePos(int x, int y) => m_capBasePos = new(x, y);

    /// <summary>Reads the rectangle now; meaningful once the frame has been drawn.</summary>
    public void Capture()
    {
        m_tex = Read();
        Log.Info("[CompositShot]CaptureShot!");
    }

    /// <summary>Reads the rectangle at the end of this frame, and saves it.</summary>
    /// <returns>Whether the file was written.</returns>
    public async Task<bool> CameraScreenShot(string path, string name, bool extension)
    {
        await Wait.EndOfFrame(Sys.QyxScene.Token);
        m_tex = Read();
        return await SaveImageTextureToPng(path, name, extension);
    }

    /// <summary>
    /// Writes the picture into a folder, made if it is missing, under a name that brings its own leading slash. It is encoded
    /// and written at once, in the step that read it, before the next frame's changes are drawn.
    /// </summary>
    /// <returns>Whether the file was written.</returns>
    public Task<bool> SaveImageTextureToPng(string path, string name, bool extension) =>
        Task.FromResult(AlbumStore.MakeFolder(path) && AlbumStore.Write(path + name + (extension ? ".png" : ""), m_tex!));

    /// <summary>Forgets the picture, which stays whole for anyone who holds it.</summary>
    public void Release() => m_tex = null;

    // Without what is drawn in front of the scene, such as the sparkle of a tap.
    private Texture Read()
    {
        var effects = Sys.CmnUI.EffectUI;
        var wereShown = effects.ActiveSelf;
        effects.SetActive(false);
        var screen = Screen.Capture();
        effects.SetActive(wereShown);

        var picture = QyxUtil.TrimmingTexture(screen, ScreenInfoHelper.ToPixels(m_capBasePos, m_capUiSize, m_contentSize));
        screen.Destroy();
        return picture;
    }
}
