namespace Vellica.Game.Scenes.Profile;

/// <summary>Keeps a skin's picture centred and large enough to cover the window, whatever its shape.</summary>
public sealed class ProfileFullScreenResize : Component
{
    /// <summary>The art's size in layout units.</summary>
    public float bgImageWidth { get; set; } = 1600;

    public float bgImageHeight { get; set; } = 720;

    private Vector2 _fittedTo;

    public void Init()
    {
        if (GetInParents<UiRoot>() is not { } root || Get<UiRect>() is not { } box || Owner.Parent is not { } parent)
            return;
        box.AnchorMin = box.AnchorMax = new(0.5f);
        var shape = box.Size.X / box.Size.Y;
        var size = Screen.Width * 9 >= Screen.Height * 16
            ? new Vector2(bgImageHeight * shape, bgImageHeight)
            : AdjustSize(bgImageWidth, bgImageWidth / shape, UiRoot.DesignSize);

        // Far wider or taller than the art, the window would still show an edge: grow on, keeping the shape.
        box.Size = size * MathF.Max(1, MathF.Max(root.Box.Width / size.X, root.Box.Height / size.Y));
        if (AdjustPosition(parent.Box) is { } centre)
            box.AnchoredPosition = centre;
    }

    /// <summary>Enlarges a size by as much as the picture is wider than the reference shape; a narrower one keeps it.</summary>
    public Vector2 AdjustSize(float w, float h, Vector2 reference)
    {
        var size = new Vector2(w, h);
        if (Get<Image>()?.Sprite?.Texture is not { } picture)
            return size;
        var excess = (float)picture.Width / picture.Height / (reference.X / reference.Y);
        return excess > 1 ? size * excess : size;
    }

    /// <summary>The centre of the screen, where the rectangle's own coordinates put it; null while no camera shows it.</summary>
    public static Vector2? AdjustPosition(UiRect rect) => rect.FromScreen(new(Screen.Width / 2, Screen.Height / 2));

    // By now the root has followed a resized window.
    protected override void LateUpdate()
    {
        if (_fittedTo == Screen.Size)
            return;
        _fittedTo = Screen.Size;
        Init();
    }
}
