namespace Vellica.DevTools.LiveViewers.Panels;

/// <summary>A button of a plain list, which reports its place in the list.</summary>
public sealed class StageViewerButton : Component
{
    private Action<int>? _onClick;

    public static StageViewerButton Layout(float width, Tone tone) => Ui.Button("ListButton", "", tone).Sized(width, 56)
        .As<StageViewerButton>().Set(row => row.Require<Button>().OnClick(row, static row => row.Click()));

    /// <summary>Without an action, the button keeps the one it has.</summary>
    public void SetData(string text, Action<int>? onClick) =>
        (Require<Button>().Label.Text, _onClick) = (text, onClick ?? _onClick);

    private void Click() => _onClick?.Invoke(Owner.SiblingIndex);
}
