/*
 * Works out one size for the object's box from the flags, then centres the anchors and applies it,
 * at the start and again whenever Init is called.
 */
namespace Vellica.Game.UI.Fitting;

/// <summary>Sizes a background or a full-screen picture to the window's shape.</summary>
public sealed class FullScreenResize : Component
{
    public bool IsMatchFullScreen;
    public bool IsHorizontalOnly;
    public bool adjustPosition;

    /// <summary>Adds a unit all round, against a hairline at the edge.</summary>
    public bool isFillGap;

    public void Init(bool isEditor = false)
    {
        if (GetInParents<UiRoot>() is not { } root || Get<UiRect>() is not { } box)
            return;
        // IsHorizontalOnly wins over IsMatchFullScreen; with neither set, Fitted scales the box
        // and keeps its shape.
        var size = IsHorizontalOnly ? new(root.Box.Width, box.Height) : IsMatchFullScreen ? root.Box.Size : Fitted(box.Size);
        box.AnchorMin = box.AnchorMax = new(0.5f);
        box.Size = size + new Vector2(isFillGap ? 2 : 0);
        if (adjustPosition && !isEditor)
            SafeareaPositionAdjust.Centre(Owner);
    }

    protected override void Start() => Init();

    private Vector2 Fitted(Vector2 size)
    {
        var design = UiRoot.DesignSize;
        if (Screen.Width * 9 >= Screen.Height * 16)
            return size * (design.Y / size.Y);
        // Above 1 when the picture is wider in shape than the design: with a design of 1600 by
        // 900, a 2000 by 900 picture gives 1.25.
        var excess = Get<Image>()?.Sprite?.Texture is { } picture ? picture.Width * design.Y / (picture.Height * design.X) : 1;
        return size * (design.X / size.X * MathF.Max(1, excess));
    }
}
