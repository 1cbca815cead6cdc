namespace Vellica.Game.Live.Play.Tools;

/// <summary>Takes the photos of a live, without its HUD, and keeps them in a folder for the result scene.</summary>
public sealed class InGameLiveCapture : Component
{
    public const string INGAME_CAPTURE_DATA_DIR = AlbumStore.PHOTO_TMP_DATA_DIR;

    /// <summary>Where the profile keeps the photos that the player chose; the live itself writes none there.</summary>
    public const string ALBUM_DATA_DIR = AlbumStore.ALBUM_DATA_DIR;

    // The part of the 1280x720 content that a photo takes: all of it.
    public const int CAPTURE_SIZE_X = 1280;
    public const int CAPTURE_SIZE_Y = 720;
    public const int CAPTURE_POS_X = 0;
    public const int CAPTURE_POS_Y = 0;

    public static readonly Vector2 CONTENT_SIZE = PhotoCapture.CONTENT_SIZE;

    /// <summary>A photo is waiting for the 3D camera.</summary>
    public bool isCapture { get; private set; }

    /// <summary>What takes the photo once the 3D camera has drawn; none between photos.</summary>
    private RendEventHelper? m_rendEvent;

    /// <summary>The file name of the last photo, after its slash; empty before the first.</summary>
    public string m_CaptName { get; private set; } = "";

    /// <summary>The picture of the last photo; null before the first.</summary>
    public Texture? texture { get; private set; }

    public static string PhotoFolder => DataFolder.Root + INGAME_CAPTURE_DATA_DIR;

    /// <summary>The photos that could not be written, as on a full disk.</summary>
    public int LostShots { get; private set; }

    /// <summary>Takes a photo once the 3D camera has next drawn; a photo still waiting for it gives way to this one.</summary>
    public void CaptureShot()
    {
        // Gone only at the end of the frame, the earlier one must not fire before then.
        m_rendEvent?.Reset();
        m_rendEvent?.Destroy();
        isCapture = true;
        m_rendEvent = Sys.CmnUI.Camera3D.Owner.Add<RendEventHelper>();
        m_rendEvent.SetEventType(RendEventHelper.EventType.OnPostRender);
        m_rendEvent.SetAction(CaptureStep);
    }

    /// <summary>
    /// Reads the screen's 16:9 area as drawn up to the 3D camera, so without the HUD over it, into a target of its own, and has
    /// the 3D camera draw into that once more.
    /// </summary>
    private RenderTarget Expose()
    {
        var reader = Owner.Add<CompositeShot>();
        reader.SetContentSize(CONTENT_SIZE);
        reader.SetCaptureUiSize(CAPTURE_SIZE_X, CAPTURE_SIZE_Y);
        reader.SetCaptureBasePos(CAPTURE_POS_X, CAPTURE_POS_Y);
        reader.Capture();
        var image = reader.GetTexture2dData()!;
        var film = new RenderTarget(image.Width, image.Height, depth: true) { Name = "InGameLiveCapture" };
        Graphics.Blit(image, film);
        reader.Release();
        reader.DestroyImmediate();

        var camera = Sys.CmnUI.Camera3D;
        var target = camera.Target;
        camera.Target = film;
        camera.Render();
        camera.Target = target;
        return film;
    }

    /// <summary>
    /// Writes the last photo as a plain RGB picture, into a folder that it makes if it is missing. A name that is taken
    /// gets a number, so that no photo takes the place of another.
    /// </summary>
    /// <param name="path">The folder.</param>
    /// <param name="name">The file's name, from the slash that follows the folder.</param>
    /// <param name="extension">Adds ".png" to the name.</param>
    /// <returns>False when there is no photo, or it could not be written.</returns>
    public bool SaveImageTextureToPng(string path, string name, bool extension) =>
        texture != null && AlbumStore.Write(path + name + (extension ? ".png" : ""), texture, alpha: false);

    protected override void OnDestroy()
    {
        m_rendEvent?.Destroy();
        texture?.Destroy();
    }

    // The photo is on the disk before the frame goes on; its target is freed at once rather than kept for another.
    private void CaptureStep()
    {
        var film = Expose();
        texture?.Destroy();
        texture = film.ReadPixels();
        m_CaptName = AlbumStore.NameOfShot(Time.DeviceNow);
        if (!SaveImageTextureToPng(PhotoFolder, m_CaptName, extension: false))
            LostShots++;
        film.DestroyImmediate();
        m_rendEvent?.Destroy();
        (m_rendEvent, isCapture) = (null, false);
    }
}
