namespace Vellica.Game.Scenes.Photos.Shoot;

/// <summary>Photographs the whole picture of a shoot, frame included, into the folder where shots wait for the result.</summary>
public sealed class SnaproundCapture : Component
{
    public const string SNAPROUND_DATA_DIR = AlbumStore.PHOTO_TMP_DATA_DIR;
    public const string ALBUM_DATA_DIR = AlbumStore.ALBUM_DATA_DIR;

    private const float CAPTURE_SIZE_X = 1280;
    private const float CAPTURE_SIZE_Y = 720;
    private const float CAPTURE_POS_X = 0;
    private const float CAPTURE_POS_Y = 0;

    public static readonly Vector2 CONTENT_SIZE = PhotoCapture.CONTENT_SIZE;

    private readonly PhotoCapture _reader = new();
    private string m_CaptName = "";
    private int _shots;
    private Texture? texture;

    /// <summary>A shot is waiting for the end of the frame, or being written.</summary>
    public bool isCapture { get; private set; }

    /// <summary>Whether the last shot reached its file.</summary>
    public bool IsSaved { get; private set; }

    /// <summary>Reads the screen once this frame is drawn, and writes it under a name made from the time.</summary>
    public void CaptureShot()
    {
        (isCapture, IsSaved) = (true, false);
        Shoot(++_shots).Forget();
    }

    /// <summary>Writes the last shot into a folder, which is made if it is missing, replacing a file of the same name.</summary>
    /// <returns>Whether the file was written.</returns>
    public Task<bool> SaveImageTextureToPng(string folder, string name, bool addExtension)
    {
        var (picture, path) = (texture!, folder + name + (addExtension ? ".png" : ""));
        return Background.Run(() =>
        {
            try
            {
                Directory.CreateDirectory(folder);
                AtomicFile.Write(path, picture.EncodePng(alpha: false));
                return true;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"[SnaproundCapture] The shot '{path}' was not written: {error.Message}");
                return false;
            }
        });
    }

    // However the writing goes, the shoot goes on. A second shot asked for in the same frame stands in for the first.
    private async Task Shoot(int shot)
    {
        try
        {
            await Wait.EndOfFrame(Sys.QyxScene.Token);
            if (shot != _shots)
                return;
            _reader.SetContentSize(CONTENT_SIZE);
            _reader.SetCaptureUiSize(new Vector2(CAPTURE_SIZE_X, CAPTURE_SIZE_Y));
            _reader.SetCaptureBasePos(new Vector2(CAPTURE_POS_X, CAPTURE_POS_Y));
            _reader.Capture();
            texture = _reader.Texture;
            _reader.Release();
            m_CaptName = AlbumStore.NameOfShot(Time.DeviceNow);
            IsSaved = await SaveImageTextureToPng(DataFolder.Root + SNAPROUND_DATA_DIR, m_CaptName, addExtension: false);
        }
        finally
        {
            if (shot == _shots)
            {
                texture?.Destroy();
                (texture, isCapture) = (null, false);
            }
        }
    }
}
