namespace Vellica.Game.Core.CommonUI;

/// <summary>The four bars that cover what a very wide or tall window shows beyond the largest size of the UI.</summary>
public sealed class MaskBars : Component
{
    public const float standardWidth = 1600;
    public const float standardHeight = 960;

    private UiRect imgTop = null!;
    private UiRect imgFoot = null!;
    private UiRect imgRight = null!;
    private UiRect imgLeft = null!;

    /// <summary>The thickness of the side bars and of the top and foot bars, in layout units.</summary>
    public static Vector2 Thickness =>
        Vector2.Max(Vector2.Zero, (Screen.Size / UiRoot.PixelsPerUnit - new Vector2(standardWidth, standardHeight)) / 2);

    public static MaskBars Layout() => Ui.Group("Bars").As<MaskBars>(bars =>
    [
        bars.imgTop = Bar("Top").FillAcross().At(Anchor.Top),
        bars.imgFoot = Bar("Foot").FillAcross().At(Anchor.Bottom),
        bars.imgRight = Bar("Right").FillDown().At(Anchor.Right),
        bars.imgLeft = Bar("Left").FillDown().At(Anchor.Left),
    ]);

    /// <summary>Sizes the bars for the window.</summary>
    public void Fit()
    {
        var thickness = Thickness;
        imgLeft.Width = imgRight.Width = thickness.X;
        imgTop.Height = imgFoot.Height = thickness.Y;
        foreach (var bar in (ReadOnlySpan<UiRect>)[imgLeft, imgRight, imgTop, imgFoot])
            bar.Owner.SetActive(bar == imgLeft || bar == imgRight ? thickness.X > 0 : thickness.Y > 0);
    }

    protected override void OnEnable()
    {
        Screen.Resized += Fit;
        Fit();
    }

    protected override void OnDisable() => Screen.Resized -= Fit;

    private static UiRect Bar(string name) => Ui.Group(name, 0, 0, Ui.Wash("Color", Theme.Accent.Light).Blocking());
}
