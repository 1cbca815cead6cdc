namespace Vellica.Game.Live.Play.Hud;

/// <summary>The HUD of a part that is a guide and a few timed buttons at fixed places.</summary>
public sealed class ButtonsView : Component
{
    public HudButton[] Buttons { get; private set; } = [];

    public UiRect Guide { get; private set; } = null!;

    public static ButtonsView Layout(string name, string title, string face, float size, params Vector2[] places) =>
        Ui.Group(name).As<ButtonsView>(view =>
        [
            .. view.Buttons =
            [
                .. places.Select((place, i) => HudButton.Layout($"{i + 1:00}", face, size).At(Anchor.Centre, place.X, place.Y)),
            ],
            view.Guide = HudKit.Guide("Guide", title, "リングが かさなったら タップ！"),
        ]);
}
