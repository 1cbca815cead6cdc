/*
 * Shows four button hints in one row that fades in while it slides up. Initialize switches each
 * hint on and hides the row as a whole; StartDisplay then shows it without hint A and runs both
 * tweens from the start. The setters switch hints B, X and Y by node name.
 */
namespace Vellica.Game.Scenes.Outfits.Guides;

/// <summary>A row of hints for a pad's four buttons, which slides in.</summary>
public sealed class CSButtonGuide : Component
{
    private const float Seconds = 0.3f;

    private LineLayout _root = null!;

    public static CSButtonGuide Layout(string a, string b, string x, string y) =>
        Ui.Group("ButtonGuide", 720, 48).As<CSButtonGuide>(guide =>
        [
            guide._root = Ui.Row("Hints", 16, Hint("A", a), Hint("B", b), Hint("X", x), Hint("Y", y)).Also(new UiGroup()),
        ]);

    public void Initialize()
    {
        foreach (var hint in _root.Owner.Children)
            hint.SetActive(true);
        _root.Owner.SetActive(false);
    }

    public void StartDisplay()
    {
        _root.Owner.SetActive(true);
        // B, X and Y keep the state last given to them, so they may be set before the row is
        // shown.
        Show("A", false);
        (_root.Require<UiGroup>().Alpha, _root.Box.AnchoredPosition) = (0, new Vector2(0, -48));
        _root.Owner.TweenAlpha(1, Seconds);
        _root.Owner.TweenAnchoredPosition(Vector2.Zero, Seconds);
    }

    public void ActiveButtonB(bool active) => Show("B", active);

    public void SetActiveButtonX(bool active) => Show("X", active);

    public void SetActiveButtonY(bool active) => Show("Y", active);

    private static UiNode Hint(string button, string text) => Ui.Chip(button, $"{button} {text}");

    /// <summary>
    /// The letter doubles as the node name given in Hint, so the two have to match.
    /// </summary>
    private void Show(string button, bool active) => _root.Owner.Require(button).SetActive(active);
}
