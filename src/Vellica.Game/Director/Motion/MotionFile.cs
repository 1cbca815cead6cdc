namespace Vellica.Game.Director.Motion;

/// <summary>A motion file is an object whose clip player holds the motion. Motions are counted in frames of 1/60 s.</summary>
public static class MotionFile
{
    public const float FrameSeconds = 0.016666668f;

    /// <summary>Stops a copy of a file, and gives its clip of this name or else its default clip.</summary>
    public static AnimationClip? TakeClip(SceneObject copy, string name) =>
        TakeNamedClip(copy, name) ?? copy.Get<ClipPlayer>()?.DefaultClip;

    /// <summary>Stops a copy of a file, and gives its clip of this name, or null: the live's banks keep such an entry empty.</summary>
    public static AnimationClip? TakeNamedClip(SceneObject copy, string name)
    {
        var player = copy.Get<ClipPlayer>();
        player?.Stop();
        return player?[name]?.Clip;
    }

    /// <summary>Files are named like their clips, with an at sign.</summary>
    public static string ClipName(SceneObject file) => file.Name.Replace("@", "");

    public static void DestroyAll(List<SceneObject> copies)
    {
        copies.ForEach(static copy => copy.Destroy());
        copies.Clear();
    }
}
