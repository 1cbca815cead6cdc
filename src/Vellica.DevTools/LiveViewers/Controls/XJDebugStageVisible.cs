using R3;

namespace Vellica.DevTools.LiveViewers.Controls;

/// <summary>The debug menu's stage switch. A click does not flip it: only <see cref="SetSetSet"/>, on the V key, does.</summary>
public sealed class XJDebugStageVisible : ViewerButton
{
    public ReactiveProperty<bool> StageVisibleState { get; } = new(true);

    public void SetSetSet() => Flip(StageVisibleState);

    protected override void Start() => Viewer.SubscribeStageVisible(StageVisibleState);

    protected override void Update()
    {
        if (Keyboard.WentDown(Key.V))
            SetSetSet();
    }

    /// <summary>The three switches, which stand in the corner of the parts-edit menu and come and go with it.</summary>
    internal static LineLayout Switches() => Ui.Row("Switches", 8,
        Switch<XJDebugShadowVisible>("ShadowSwitch", "影"),
        Switch<XJDebugStageVisible>("StageSwitch", "ステージ V"),
        Switch<XJDebugPostEffectVisible>("PostEffectSwitch", "効果")).At(Anchor.TopRight, -16, -16);

    private static T Switch<T>(string name, string text) where T : Component, new() =>
        Ui.Button(name, text, Theme.Secondary).Small().Sized(132, 48).As<T>();
}
