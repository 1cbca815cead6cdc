namespace Vellica.Game.Repository.Utilities;

public static partial class QyxUtil
{
    /// <summary>How much taller a canvas is than the height that the screens are laid out for; 1 for none.</summary>
    public static float CalcCanvasScale(Canvas? canvas) =>
        canvas?.GetInParents<UiRoot>() is null ? 1 : canvas.Box.Height / ScreenInfoHelper.PROJECT_BASE_HEIGHT;
}
