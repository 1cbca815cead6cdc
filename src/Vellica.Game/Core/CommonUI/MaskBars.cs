namespace Vellica.Game.Core.CommonUI;

/// <summary>
/// The four bars that cover what a very wide or tall window shows beyond the largest size of the UI, or beyond a smaller
/// area that a screen keeps for itself.
/// </summary>
public sealed class MaskBars : Component
{
    public const float standardWidth = 1600;
    public const float standardHeight = 960;

    private Vector2 _inner = new(standardWidth, standardHeight);

    private UiRect imgTop = null!;
    private UiRect imgFoot = null!;
    private UiRect imgRight = null!;
    private UiRect imgLeft = null!;

    /// <summary>The thickness of the side bars and of the top and foot bars, in layout units.</summary>
    public static Vector2 Thickness => ThicknessAround(new(standardWidth, standardHeight));

    public static MaskBars Layout() => Layout(new(standardWidth, standardHeight));

    /// <param name="inner">The area, in layout units, that the bars leave open in the middle of the window.</param>
    public static MaskBars Layout(Vector2 inner) => Ui.Group("Bars").As<MaskBars>(bars =>
    {
        bars._inner = inner;
        return
        [
            bars.imgTop = Bar("Top").FillAcross().At(Anchor.Top),
            bars.imgFoot = Bar("Foot").FillAcross().At(Anchor.Bottom),
            bars.imgRight = Bar("Right").FillDown().At(Anchor.Right),
            bars.imgLeft = Bar("Left").FillDown().At(Anchor.Left),
        ];
    });

    /// <summary>Sizes the bars for the window.</summary>
    public void Fit()
    {
        var thickness = ThicknessAround(_inner);
        imgLeft.Width = imgRight.Width = thickness.X;
        imgTop.Height = imgFoot.Height = thickness.Y;
        foreach (var bar in (ReadOnlySpan<UiRect>)[imgLeft, imgRight, imgTop, imgFoot])
            bar.Owner.SetActive(bar == imgLeft || bar == imgRight ? thickness.X > 0 : thickness.Y > 0);
    }

    /// <summary>Shows all four bars, at the thickness that the window last gave them.</summary>
    public void ShowAll()
    {
        foreach (var bar in (ReadOnlySpan<UiRect>)[imgLeft, imgRight, imgTop, imgFoot])
            bar.Owner.SetActive(true);
    }

    protected override void OnEnable()
    {
        Screen.Resized += Fit;
        Fit();
    }

    protected override void OnDisable() => Screen.Resized -= Fit;

    private static Vector2 ThicknessAround(Vector2 inner) =>
        Vector2.Max(Vector2.Zero, (Screen.Size / UiRoot.PixelsPerUnit - inner) / 2);

    private static UiRect Bar(string name) => Ui.Group(name, 0, 0, Ui.Wash("Color", Theme.Accent.Light).Blocking());
}
