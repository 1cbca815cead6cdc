namespace Vellica.Game.Scenes.Title;

/// <summary>The six cards from which the player picks one of her idols.</summary>
public sealed class MyCharaSelectUIController : UIController
{
    private const int Slots = 6;

    private readonly Label[] _charaNameLabels = new Label[Slots];

    private Animator _uiAnimator = null!;
    private SceneObject CharaMakeBg = null!;
    private SceneObject CoordeBg = null!;

    public bool IsMyCharaDecision { get; private set; }

    public bool IsBackPress { get; private set; }

    /// <summary>1 to 6.</summary>
    public int MyCharaIndex { get; private set; }

    public void Init()
    {
        for (var i = 0; i < Slots; i++)
            _charaNameLabels[i].Text = Sys.DataStore.UserData.MyCharaList[i].CharaName;
        CoordeBg.SetActive(SceneMyCharaSelect._mode == SceneMyCharaSelect.Mode.MyCharaCoord);
        CharaMakeBg.SetActive(!CoordeBg.ActiveSelf);
    }

    public void StartDisp() => _uiAnimator.Owner.SetActive(true);

    public void ChangeSelect(int myCharaNo) => _uiAnimator.Play($"MycharaSelect_0{myCharaNo}_ON");

    public void StartDecideAnim(int myCharaNo) => _uiAnimator.Play($"MycharaSelect_0{myCharaNo}_HITOUT");

    public void StartCancelAnim() => _uiAnimator.Play("MycharaSelect_OUT");

    [Template("ui/MyCharaSelectUIController")]
    private static SceneObject Layout() => Ui.Screen<MyCharaSelectUIController>(ui =>
    [
        Ui.Backdrop(Icon.Heart).Keep(out ui.CharaMakeBg),
        Ui.Backdrop(Icon.Dress, Tone.Sky).Keep(out ui.CoordeBg),
        ui._uiAnimator = Ui.Grid("SelectWindow", 3, 288, 264, [.. Enumerable.Range(1, Slots).Select(slot => (UiNode)ui.Card(slot))])
            .At(Anchor.Centre, 0, -40).Animated([.. States()]).Hidden().Require<Animator>(),
        Ui.Header("マイキャラをえらぶ", Ui.Back().OnClick(ui, static u => u.IsBackPress = true), Icon.Person),
    ]);

    private static IEnumerable<UiClip> States()
    {
        yield return new UiClip("MycharaSelect_IN", 0.3f).Alpha("", (0, 0), (0.3f, 1));
        yield return new UiClip("MycharaSelect_OUT", 0.4f).Alpha("", (0, 1), (0.4f, 0));
        for (var slot = 1; slot <= Slots; slot++)
        {
            yield return new UiClip($"MycharaSelect_0{slot}_ON", 0.3f).Scale($"mychara_0{slot}", (0, 1), (0.15f, 1.06f), (0.3f, 1));
            yield return new UiClip($"MycharaSelect_0{slot}_HITOUT", 1)
                .Scale($"mychara_0{slot}", (0, 1), (0.3f, 1.12f, Ease.OutBack)).Alpha("", (0.6f, 1), (1, 0));
        }
    }

    private Button Card(int slot) => Ui.Card($"mychara_0{slot}", 288, 264).With(
        Ui.Portrait("Portrait", Ui.Picture("Face", $"official/CS_Panel0000_{slot - 1:00}"), 176).At(Anchor.Top, 0, -20),
        _charaNameLabels[slot - 1] = Ui.Label("Name", Theme.Strong).Verbatim().Sized(256, 40).At(Anchor.Bottom, 0, 16))
        .Tappable().OnClick(this, ui => ui.OnClickMyCharaSelect(slot));

    private void OnClickMyCharaSelect(int slot)
    {
        if (!IsMyCharaDecision)
            (IsMyCharaDecision, MyCharaIndex) = (true, slot);
    }
}
