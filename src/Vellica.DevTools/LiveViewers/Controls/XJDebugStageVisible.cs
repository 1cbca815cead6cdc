using R3;

namespace Vellica.DevTools.LiveViewers.Controls;

/// <summary>The live viewer's stage switch. A click does not flip it: only <see cref="SetSetSet"/> does.</summary>
public sealed class XJDebugStageVisible : ViewerButton
{
    public ReactiveProperty<bool> StageVisibleState { get; } = new(true);

    public void SetSetSet() => Flip(StageVisibleState);

    protected override void Start() => Viewer.SubscribeStageVisible(StageVisibleState);
}
