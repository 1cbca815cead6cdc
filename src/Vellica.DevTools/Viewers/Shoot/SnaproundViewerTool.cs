namespace Vellica.DevTools.Viewers.Shoot;

/// <summary>Opens the <see cref="SnaproundViewer"/>.</summary>
[DevTool("shoot-viewer", "the places and situations of the photo shoot")]
public sealed class SnaproundViewerTool() : ScreenTool(SnaproundViewer.Template)
{
    public override bool NeedsLogin => true;
}
