/*
 * Builds the card screen and the clips that its animator plays by name. Slots count from 1 to 6,
 * and a slot's number goes into its card's name, its clips' names and the path those clips move. A
 * tap hands the card to the controller, which reads the slot back from the name with SlotOf, so
 * these spellings must change together.
 */
namespace Vellica.Game.Scenes.Title;

public sealed partial class MyCharaSelectUIController
{
    private static readonly TextStyle NameShadow = Theme.Strong with { Color = Tone.Pink.Light };

    /// <summary>
    /// The window and the animator come from the same node, so StartDisp can show the one and
    /// switch off the other. Card runs here for slots 1 to 6 and fills the label arrays at slot -
    /// 1, which Init later writes to.
    /// </summary>
    [Template("ui/MyCharaSelectUIController")]
    private static SceneObject Layout() => Ui.Screen<MyCharaSelectUIController>(ui =>
    [
        Ui.Backdrop(Icon.Heart).Keep(out ui.CharaMakeBg),
        Ui.Backdrop(Icon.Dress, Tone.Sky).Hidden().Keep(out ui.CoordeBg),
        Ui.Icon("CharaMakeFront", Icon.Sparkle, 96, Theme.Premium).At(Anchor.TopRight, -40, -24).Keep(out ui.CharaMakeFront),
        ui._uiAnimator = Ui.Grid("SelectWindow", 3, 288, 264, [.. Enumerable.Range(1, Slots).Select(slot => (UiNode)ui.Card(slot))])
            .At(Anchor.Centre, 0, -40).Animated([.. States()]).Keep(out ui._selectWindow).Require<Animator>(),
        Ui.Header("マイキャラをえらぶ", BackButton(Ui.Back()), Icon.Person),
    ]);

    private static IEnumerable<UiClip> States()
    {
        yield return new UiClip("MycharaSelect_OUT", 0.4f).Alpha("", (0, 1), (0.4f, 0));
        for (var slot = 1; slot <= Slots; slot++)
        {
            // For slot 3 this is "MycharaSelect_03_ON", which ChangeSelect(3) plays on the card
            // "mychara_03".
            yield return new UiClip($"MycharaSelect_0{slot}_ON", 0.3f).Scale($"{SlotPrefix}{slot}", (0, 1), (0.15f, 1.06f), (0.3f, 1));
            yield return new UiClip($"MycharaSelect_0{slot}_HITOUT", 1)
                .Scale($"{SlotPrefix}{slot}", (0, 1), (0.3f, 1.12f, Ease.OutBack)).Alpha("", (0.6f, 1), (1, 0));
        }
    }

    // The card's name carries its slot, so one static handler serves all six.
    private Button Card(int slot) => SlotButton(Ui.Card($"{SlotPrefix}{slot}", 288, 264).With(
        Ui.Portrait("Portrait", Ui.Picture("Face", $"official/CS_Panel0000_{slot - 1:00}"), 176).At(Anchor.Top, 0, -20),
        _charaNameShadowLabels[slot - 1] = Ui.Label("NameShadow", NameShadow).Verbatim().Sized(256, 40).At(Anchor.Bottom, 2, 13),
        _charaNameLabels[slot - 1] = Ui.Label("Name", Theme.Strong).Verbatim().Sized(256, 40).At(Anchor.Bottom, 0, 16))
        .Tappable());

    // Aimed at the button, so that the handler learns which one was pressed.
    private static Button SlotButton(Button card) =>
        card.OnClick(card, static b => b.GetInParents<MyCharaSelectUIController>()!.OnClickMyCharaSelect(b.Owner));

    /// <summary>
    /// The button is its own target because OnClickBack logs the name of what was pressed; the
    /// controller is looked up among its parents.
    /// </summary>
    private static Button BackButton(Button back) =>
        back.OnClick(back, static b => b.GetInParents<MyCharaSelectUIController>()!.OnClickBack(b.Owner));
}
