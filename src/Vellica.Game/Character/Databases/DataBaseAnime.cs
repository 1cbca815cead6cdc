namespace Vellica.Game.Character.Databases;

/// <summary>Named groups of clips, for idols or for cameras.</summary>
public sealed class DataBaseAnime : DataBase
{
    public DataT[] Data = [];

    [Template("Common/DataBaseCameraAnime")]
    [Template("Common/DataBaseCharaAnime")]
    private static SceneObject Layout(string path) => Holding(new DataBaseAnime());

    /// <summary>One group.</summary>
    public sealed record DataT(string Comment, AnimationClip[] Animes);
}
