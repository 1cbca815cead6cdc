/*
 * Draws a cover one canvas order below the dialogs, so an open dialog stays above it, and passes
 * each call on to the BackgroundCover that Layout builds.
 */
namespace Vellica.Game.Core.Dialogs;

/// <summary>A full-screen cover that stops taps, and can hide the scene.</summary>
public sealed class CommonMaskController : Component
{
    public const string Template = "system/cmn/CommonMask";

    /// <summary>
    /// Assigned in Layout while the group is built, so the methods below need a mask made from the
    /// template.
    /// </summary>
    private BackgroundCover _cover = null!;

    public void CommonMaskBackGroundOn() => _cover.ShowBackground(true);

    public void CommonMaskBackGroundOff() => _cover.ShowBackground(false);

    public void SetCommonMaskBackGroundFilter(float alpha, float r, float g, float b) => _cover.ShowFilter(alpha, r, g, b);

    public void CommonMaskBackGroundFilterOff() => _cover.HideFilter();

    [Template(Template)]
    private static SceneObject Layout() =>
        Ui.Group("CommonMask").OnCanvas(UiOrder.Dialog - 1).As<CommonMaskController>(mask => [mask._cover = BackgroundCover.Layout()]).Owner;
}
