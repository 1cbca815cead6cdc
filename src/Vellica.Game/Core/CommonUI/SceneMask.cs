namespace Vellica.Game.Core.CommonUI;

/// <summary>The letterbox around the scenes. It also tells the game manager how large the UI is.</summary>
public sealed class SceneMask : SingletonComponent<SceneMask>
{
    private MaskBars _bars = null!;
    private UiRect uiRoot = null!;
    private CmnLoadingDialogController cmnLoadingDialogController = null!;

    /// <param name="uiRoot">The parent of the scenes' screens, kept within the bars.</param>
    /// <param name="loading">The loading indicator, whose marks stay within the bars too.</param>
    public static SceneMask Layout(UiRect uiRoot, CmnLoadingDialogController loading) => Ui.Group("SceneMask").As<SceneMask>(mask =>
    {
        (mask.uiRoot, mask.cmnLoadingDialogController) = (uiRoot, loading);
        return [mask._bars = MaskBars.Layout()];
    });

    /// <summary>Shows the bars that the window's shape calls for, and keeps the screens within them.</summary>
    public void SetPanelMask()
    {
        KeepWithinBars(true);
        _bars.Fit();
    }

    /// <param name="flag">
    /// True shows all four bars. False hides them, and lets the screens and the loading indicator spread over the whole
    /// window as the scene behind them does.
    /// </param>
    public void HideMask(bool flag)
    {
        KeepWithinBars(flag);
        if (flag)
            _bars.ShowAll();
    }

    private void KeepWithinBars(bool within)
    {
        _bars.Owner.SetActive(within);
        var largest = within ? UiRoot.LargestSize : new Vector2(float.PositiveInfinity);
        uiRoot.MaxSize = largest;
        cmnLoadingDialogController.FitWithin(largest);
    }

    protected override void OnAwake()
    {
        Screen.Resized += RecordFormSize;
        RecordFormSize();
    }

    protected override void OnDestroy() => Screen.Resized -= RecordFormSize;

    private static void RecordFormSize() =>
        GameManager.Instance.formSize = Vector2.Clamp(Screen.Size / UiRoot.PixelsPerUnit, UiRoot.DesignSize, UiRoot.LargestSize);
}
