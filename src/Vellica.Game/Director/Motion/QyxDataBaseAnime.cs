namespace Vellica.Game.Director.Motion;

/// <summary>One scene of a motion bank: a set of clips for each idol.</summary>
public sealed class QyxDataBaseAnime
{
    public DataT[] Data { get; set; } = [];

    /// <summary>One idol's body clip in every scene, null where she has none.</summary>
    public static AnimationClip?[] BodyClips(IEnumerable<QyxDataBaseAnime> bank, int idol) =>
        [.. bank.Select(scene => scene.Data.ElementAtOrDefault(idol).Anime)];

    /// <summary>The clips of an idol's body, of the camera and of her mic stand.</summary>
    public record struct DataT(
        string? Comment = null, AnimationClip? Anime = null, AnimationClip? CameraAnime = null, AnimationClip? TaktAnime = null);
}
