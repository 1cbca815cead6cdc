namespace Vellica.Game.Core.CommonUI;

/// <summary>The letterbox around the scenes. It also tells the game manager how large the UI is.</summary>
public sealed class SceneMask : SingletonComponent<SceneMask>
{
    private MaskBars _bars = null!;

    public static SceneMask Layout() => Ui.Group("SceneMask").As<SceneMask>(mask => [mask._bars = MaskBars.Layout()]);

    /// <summary>Shows the bars that the window's shape calls for.</summary>
    public void SetPanelMask() => HideMask(true);

    /// <param name="flag">False hides the bars, and lets the screens spread over the whole window as the scene behind them does.</param>
    public void HideMask(bool flag)
    {
        _bars.Owner.SetActive(flag);
        Sys.CmnUI.GeneralUI.Box.MaxSize = flag ? UiRoot.LargestSize : new Vector2(float.PositiveInfinity);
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
