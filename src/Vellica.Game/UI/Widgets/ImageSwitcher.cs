namespace Vellica.Game.UI.Widgets;

/// <summary>Shows one of several sprites on the image or sprite renderer beside it.</summary>
public sealed class ImageSwitcher : Component
{
    public Sprite?[] Sprites = [];

    private int Index = -1;

    public int GetCurrentIndex() => Index;

    public bool ChangeImageRandom() => ChangeImage(Rng.Range(0, Sprites.Length));

    public bool ChangeImage(int iIndex, bool iIsSetNativeSize = false)
    {
        if (iIndex < 0 || iIndex >= Sprites.Length || Sprites[Index = iIndex] is not { } sprite)
            return false;
        if (Get<Image>() is not { } image)
            return (Get<SpriteRenderer>()?.Sprite = sprite) is not null;

        image.Sprite = sprite;
        if (iIsSetNativeSize)
            image.SetNativeSize();
        return true;
    }

    protected override void OnDestroy() => Sprites = [];
}
