namespace Vellica.Game.Live.Play.Tools;

/// <summary>Takes the photos of a live, without its HUD, and keeps them in a folder for the result scene.</summary>
public sealed class InGameLiveCapture : Component
{
    public const string INGAME_CAPTURE_DATA_DIR = AlbumStore.PHOTO_TMP_DATA_DIR;

    private bool isCapture;

    public static string PhotoFolder => DataFolder.Root + INGAME_CAPTURE_DATA_DIR;

    /// <summary>Ends when every photo taken so far is on the disk.</summary>
    public Task Saving { get; private set; } = Task.CompletedTask;

    /// <summary>Takes a photo at the end of this frame; two calls in one frame take one.</summary>
    public void CaptureShot()
    {
        if (!isCapture)
            Saving = Capture(Saving);
    }

    /// <summary>Draws the backdrop and the stage once more, at the size of the screen's 16:9 area.</summary>
    private static Texture Expose()
    {
        var size = ScreenInfoHelper.GetValidScreenSize();
        var film = RenderTarget.Rent((int)size.X, (int)size.Y, depth: true);
        foreach (var camera in (ReadOnlySpan<Camera>)[Sys.CmnUI.CameraUI_Back, Sys.CmnUI.Camera3D])
        {
            var target = camera.Target;
            camera.Target = film;
            camera.Render();
            camera.Target = target;
        }
        var photo = film.ReadPixels();
        film.Return();
        return photo;
    }

    private static void SaveImageTextureToPng(Texture photo, string path)
    {
        foreach (ref var pixel in photo.Pixels)
            pixel = pixel with { A = byte.MaxValue };
        AlbumStore.Write(path, photo);
    }

    private async Task Capture(Task earlier)
    {
        isCapture = true;
        await Wait.EndOfFrame();
        isCapture = false;
        var (photo, path) = (Expose(), PhotoFolder + AlbumStore.NameOfShot(Time.DeviceNow));

        // One at a time, so that two photos whose times spell the same name cannot both take it.
        await earlier;
        await Background.Run(() => SaveImageTextureToPng(photo, path));
        photo.Destroy();
    }
}
