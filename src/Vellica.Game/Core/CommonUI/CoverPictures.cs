namespace Vellica.Game.Core.CommonUI;

/// <summary>The three pictures that cover the screen between scenes. Each is loaded when it is first drawn.</summary>
internal sealed class CoverPictures
{
    private readonly Texture?[] loadImgss = new Texture?[3];

    public Texture? Draw()
    {
        var index = Rng.Range(0, loadImgss.Length);
        return loadImgss[index] ??= Sys.Repository.GetFadeImage2D($"{index + 1:00}");
    }
}
