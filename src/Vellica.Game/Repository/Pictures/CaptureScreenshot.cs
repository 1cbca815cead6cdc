using System.Collections;

namespace Vellica.Game.Repository.Pictures;

/// <summary>Saves a picture of the whole screen in the data folder, for sharing.</summary>
public static class CaptureScreenshot
{
    private const string EXTENSION_PNG = ".png";

    // Seconds. A disk that takes longer must not hold up the screen that is sharing the picture.
    private const float CAPTURE_WAIT_TIME = 3;

    private const string FailureMessage = "[CaptureScreenshot]スクリーンショットの保存に失敗しました。";

    private static string m_SavePath = "";
    private static bool m_IsEndCapture;

    public static bool IsEndCapture() => m_IsEndCapture;

    public static string GetSavePath() => m_SavePath;

    /// <summary>Null until a capture has ended, and after one that failed.</summary>
    public static Texture? GetScreenshotTexture() =>
        m_IsEndCapture && File.Exists(m_SavePath) ? QyxUtil.LoadTextureFullPath(m_SavePath) : null;

    public static IEnumerator Capture(string fileName)
    {
        m_IsEndCapture = false;
        var path = m_SavePath = SafePath.Join(DataFolder.Root, fileName + EXTENSION_PNG);

        // The last screenshot must be gone before this one is asked for, or it would pass for this one.
        while (!TryDelete(path))
        {
            yield return null;
        }

        yield return ResumePoint.EndOfFrame;
        var picture = Screen.Capture();
        Background.Run(() => Save(picture, path));
        for (var waited = 0f; !File.Exists(path) && waited < CAPTURE_WAIT_TIME; waited += Time.UnscaledDelta)
        {
            yield return null;
        }

        m_IsEndCapture = true;
        if (!File.Exists(path))
        {
            Log.Error(FailureMessage);
        }
    }

    /// <returns>Whether nothing is left at the path.</returns>
    private static bool TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
        }

        return !File.Exists(path);
    }

    // The file appears whole or not at all; the wait above tells a write that never came.
    private static void Save(Texture picture, string path)
    {
        try
        {
            AtomicFile.Write(path, picture.EncodePng(alpha: false), durable: false);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            MainThread.Post(() => Log.Warning($"[CaptureScreenshot]{error.Message}"));
        }
    }
}
