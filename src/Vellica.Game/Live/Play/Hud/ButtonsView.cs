namespace Vellica.Game.Live.Play.Hud;

/// <summary>The HUD of a part that is a guide and a few timed buttons at fixed places.</summary>
public sealed class ButtonsView : Component
{
    public HudButton[] Buttons { get; private set; } = [];

    public UiRect Guide { get; private set; } = null!;

    /// <summary>Buttons numbered from "01", and the guide "Guide".</summary>
    public static ButtonsView Layout(string name, string title, string face, float size, params Vector2[] places) =>
        Layout(name, "Guide", title, face, size, [.. places.Select((place, i) => ($"{i + 1:00}", place))]);

    /// <summary>Buttons and a guide with names of their own.</summary>
    public static ButtonsView Layout(
        string name, string guide, string title, string face, float size, params (string Name, Vector2 Place)[] buttons) =>
        Layout(name, guide, title, face, size, JUDGE_TYPE.BAD, buttons);

    /// <summary>Buttons whose marks begin at a judgement, and a guide, with names of their own.</summary>
    public static ButtonsView Layout(
        string name, string guide, string title, string face, float size, JUDGE_TYPE lowestMark,
        params (string Name, Vector2 Place)[] buttons) =>
        Ui.Group(name).As<ButtonsView>(view =>
        [
            .. view.Buttons =
            [
                .. buttons.Select(button => HudButton.Layout(button.Name, face, size, lowestMark: lowestMark)
                    .At(Anchor.Centre, button.Place.X, button.Place.Y)),
            ],
            view.Guide = HudKit.Guide(guide, title, "リングが かさなったら タップ！"),
        ]);
}
