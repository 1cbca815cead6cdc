/*
 * Builds the song carousel's screen and holds the references that the rest of the class works
 * through. Layout creates five jackets in a row, the arrows, the header and the footer, and fills
 * the view's fields as it goes, so nothing here may be read before it has run. Awake then makes
 * each jacket tappable. The buttons and jackets only call the click handlers, which record the
 * press for the scene.
 */
namespace Vellica.Game.Scenes.Shop.Songs;

public sealed partial class MusicSelectUIController
{
    public const string Template = "ui/MusicSelectUIController";

    private const int Slots = 5;
    /// <summary>
    /// Integer division gives 2, the middle of slots 0 to 4. An odd Slots keeps as many jackets on
    /// the left as on the right.
    /// </summary>
    private const int CenterIndex = Slots / 2;
    /// <summary>
    /// Distance between neighbouring slots: (slot - 2) * 300 puts the five jackets at -600, -300,
    /// 0, 300 and 600.
    /// </summary>
    private const float Pitch = 300;
    private const float SideScale = 0.7f;

    /// <summary>
    /// Ordered by slot from left to right, not by creation: ChangeMusic replaces the array with a
    /// rotated one, so the element at CenterIndex is whichever jacket is in the middle now.
    /// </summary>
    private MSJacket[] _jackets = [];
    private SceneObject _jacketsRoot = null!;
    private SceneObject _arrows = null!;
    private SceneObject _leftArrowAnim = null!;
    private SceneObject _rightArrowAnim = null!;
    private Button _buttonXGuide = null!;
    private Button _buttonYGuide = null!;
    private NamedImage _discSign = null!;
    private NamedImage _watchSign = null!;
    private Label _nowIndexLabel = null!;
    private Label _maxJacketLabel = null!;

    [Template(Template)]
    private static SceneObject Layout() => Ui.Screen<MusicSelectUIController>(view =>
    [
        Ui.Backdrop(Icon.Music, Tone.Sky, Tone.Pink),
        Ui.Group("Jackets", [.. view._jackets = [.. Enumerable.Range(0, Slots).Select(slot => MSJacket
                .Layout($"Jacket{slot}", slot == CenterIndex ? 1 : SideScale).At(Anchor.Centre, (slot - CenterIndex) * Pitch))]])
            .Keep(out view._jacketsRoot),
        Ui.Group("Arrows",
            Ui.Icon("Left", Icon.Back).At(Anchor.Centre, -184).Keep(out view._leftArrowAnim),
            Ui.Icon("Right", Icon.Next).At(Anchor.Centre, 184).Keep(out view._rightArrowAnim)).Keep(out view._arrows),
        Ui.Header("曲をえらぶ", Ui.Back().OnClick(view, static v => v.OnClickBack()), Icon.Music),
        Ui.Footer(
            view._buttonXGuide = Signed(Ui.Button("GoldDisc", "ゴールドディスク"), out view._discSign)
                .OnClick(view, static v => v.OnClickGoldDisc()),
            Ui.Group("Count", 160, 48,
                view._nowIndexLabel = Ui.Label("Now", Theme.Strong).Sized(64, 48).At(Anchor.Left),
                Ui.Label("Slash", "/", Theme.Strong).Sized(32, 48),
                view._maxJacketLabel = Ui.Label("Max", Theme.Strong).Sized(64, 48).At(Anchor.Right)),
            view._buttonYGuide = Signed(Ui.Button("Appreciation", "かんしょうモード"), out view._watchSign)
                .OnClick(view, static v => v.OnClickAppreciation())),
    ]);

    /// <summary>The button's sign before its text, dim or lit as the view sets it.</summary>
    public (string Disc, string Watch) Signs => (_discSign.SpriteName, _watchSign.SpriteName);

    // Puts a sign from the view's pictures before a pill button's text.
    private static Button Signed(Button button, out NamedImage sign)
    {
        // Every measure follows the button's height: at a height of 100 the sign is 68 square,
        // sits 17.68 from the left edge and pushes the start of the text 54.4 to the right.
        var size = button.Box.Height * 0.68f;
        button.Label.Box.OffsetMin += new Vector2(size * 0.8f, 0);
        button.With(sign = Ui.Node("Sign", new NamedImage { Atlas = MSJacket.Atlas, Fit = ImageFit.Contain })
            .Sized(size, size).At(Anchor.Left, size * 0.26f, 1));
        return button;
    }

    protected override void Awake()
    {
        // The listener captures the jacket and not its slot, because the slot changes with each
        // move; OnClickJacket compares it with the centre at the time of the tap.
        foreach (var jacket in _jackets)
            jacket.Tappable().Clicked.AddListener(() => OnClickJacket(jacket));
    }
}
