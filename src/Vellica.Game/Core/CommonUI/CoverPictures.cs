namespace Vellica.Game.Core.CommonUI;

/// <summary>
/// The three pictures that cover the screen between scenes. Each is loaded when it is first drawn and kept;
/// the wipe and the loading screen share one set, since every load of a picture makes a copy of its own.
/// </summary>
internal sealed class CoverPictures(Func<string, Texture?> load)
{
    private readonly Texture?[] loadImgss = new Texture?[3];

    public static CoverPictures Shared { get; } = new(static name => Sys.Repository.GetFadeImage2D(name));

    public Texture? Draw()
    {
        var index = Rng.Range(0, loadImgss.Length);
        return loadImgss[index] ??= load($"{index + 1:00}");
    }
}
