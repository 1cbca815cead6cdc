namespace Vellica.Game.Live.Play.Runway;

/// <summary>The HUD of a part whose buttons pop up on the runway's grid, without its frames and its finish.</summary>
public sealed class GridView : Component
{
    private HudButton _button = null!;
    private UiRect _buttons = null!;

    public CommentStream Comments { get; private set; } = null!;

    public UiRect Guide { get; private set; } = null!;

    public static GridView Layout(string name, string title, string face) => Ui.Group(name).As<GridView>(view =>
        [
            view.Comments = CommentStream.Layout(),
            view._buttons = Ui.Group("RootButtons"),
            view.Guide = HudKit.Guide("RunwayGuide", title, "リングが かさなったら タップ！"),
        ])
        .Set(view => view._button = HudButton.Layout("Button", face, 124));

    /// <summary>Adds a button over the earlier ones.</summary>
    public HudButton AddButton(RunwayActionDataStruct data, int number) => RunwayButtons.Place(_button, _buttons, data, number);
}
