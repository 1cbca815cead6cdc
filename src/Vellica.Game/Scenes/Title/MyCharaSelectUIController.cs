namespace Vellica.Game.Scenes.Title;

/// <summary>The six cards from which the player picks one of her idols.</summary>
public sealed partial class MyCharaSelectUIController : UIController
{
    private const int Slots = 6;
    private const string SlotPrefix = "mychara_0";

    private readonly Label[] _charaNameLabels = new Label[Slots];
    private readonly Label[] _charaNameShadowLabels = new Label[Slots];

    private SceneObject _selectWindow = null!;
    private Animator _uiAnimator = null!;
    private SceneObject CharaMakeFront = null!;
    private SceneObject CharaMakeBg = null!;
    private SceneObject CoordeBg = null!;
    private int myCharaIndex;

    public bool IsMyCharaDecision { get; set; }

    public bool IsBackPress { get; private set; }

    /// <summary>1 to 6, or 0 for a card that names no slot.</summary>
    public int MyCharaIndex => myCharaIndex;

    /// <summary>The slot that a card's name gives, "mychara_01" to "mychara_06"; 0 for any other name.</summary>
    public static int SlotOf(string name) =>
        name.StartsWith(SlotPrefix, StringComparison.Ordinal) && int.TryParse(name.AsSpan(SlotPrefix.Length), CultureInfo.InvariantCulture, out var slot)
        && slot is >= 1 and <= Slots && name.Length == SlotPrefix.Length + 1
            ? slot
            : 0;

    public void Init()
    {
        _selectWindow.SetActive(false);
        for (var i = 0; i < Slots; i++)
            _charaNameLabels[i].Text = _charaNameShadowLabels[i].Text = NameOf(i);

        var mode = SceneMyCharaSelect._mode;
        if (mode == SceneMyCharaSelect.Mode.MainMyCharaSelect)
            return;
        var isMaking = mode == SceneMyCharaSelect.Mode.MyCharaMake;
        CharaMakeFront.SetActive(isMaking);
        CharaMakeBg.SetActive(isMaking);
        CoordeBg.SetActive(!isMaking);
    }

    /// <summary>Shows the slots at once; the animation player stays off from then on.</summary>
    public void StartDisp()
    {
        _selectWindow.SetActive(true);
        _uiAnimator.Enabled = false;
    }

    public void ChangeSelect(int myCharaNo) => _uiAnimator.Play($"MycharaSelect_0{myCharaNo}_ON");

    public void StartDecideAnim(int myCharaNo) => _uiAnimator.Play($"MycharaSelect_0{myCharaNo}_HITOUT");

    public void StartCancelAnim() => _uiAnimator.Play("MycharaSelect_OUT");

    // A slot that has not been made yet goes by its number.
    private static string NameOf(int slot) =>
        Sys.DataStore.UserData.MyCharaList[slot].CharaName is { Length: > 0 } name ? name : $"マイキャラ {slot + 1}";

    private void OnClickMyCharaSelect(SceneObject button)
    {
        if (IsMyCharaDecision)
            return;
        (IsMyCharaDecision, myCharaIndex) = (true, SlotOf(button.Name));
    }

    private void OnClickBack(SceneObject button)
    {
        Log.Info("OnClickBack=" + button.Name);
        IsBackPress = true;
    }
}
