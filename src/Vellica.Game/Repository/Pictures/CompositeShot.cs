namespace Vellica.Game.Repository.Pictures;

/// <summary>Copies a rectangle of the screen, given in the units of a layout that fills its 16:9 area, into a texture.</summary>
public sealed class CompositeShot : Component
{
    [NotCloned]
    private Texture? m_tex;

    private Vector2 m_contentSize;
    private Vector2 m_capUiSize;
    private Vector2 m_capBasePos;

    public void SetContentSize(Vector2 size) => m_contentSize = size;

    public void SetContentSize(float width, float height) => m_contentSize = new(width, height);

    public void SetCaptureUiSize(Vector2 size) => m_capUiSize = size;

    public void SetCaptureUiSize(float width, float height) => m_capUiSize = new(width, height);

    /// <summary>Sets the rectangle's lower left corner.</summary>
    public void SetCaptureBasePos(Vector2 pos) => m_capBasePos = pos;

    public void SetCaptureBasePos(float posX, float posY) => m_capBasePos = new(posX, posY);

    public Texture? GetTexture2dData() => m_tex;

    /// <summary>Reads the rectangle as the screen shows it: once the frame has been drawn, or in mid-pass what is drawn so far.</summary>
    public void Capture()
    {
        Release();
        m_tex = Screen.Read(ScreenInfoHelper.ToPixels(m_capBasePos, m_capUiSize, m_contentSize));
        Log.Info("[CompositShot]CaptureShot!");
    }

    public void Release()
    {
        m_tex?.Destroy();
        m_tex = null;
    }

    /// <param name="path">The folder, ending in a separator.</param>
    /// <param name="name">The file's name.</param>
    /// <param name="extension">Whether to add ".png".</param>
    public void SaveImageTextureToPng(string path, string name, bool extension = true) =>
        QyxUtil.SavePng(m_tex, QyxUtil.PngPath(path + name, hasExtension: !extension));
}
