namespace Vellica.Game.UI.Dates;

/// <summary>Makes a window ask for a birthday, with drums that fold out.</summary>
public sealed class ChoiceTime : Component
{
    private const float ClosedHeight = 480;
    private const float OpenHeight = 635;

    private Label showText = null!;
    private Label btnText = null!;
    private SceneObject choiceTimeObj = null!;
    private Button btnSelectAge = null!;
    private DateTime selectedTime;

    // Until the drums have first been opened or closed, the decision waits.
    private bool isLock = true;

    // The window's size as laid out; the drums change only its height.
    private Vector2 sizeDelta;

    public bool isShowChoiceTime => choiceTimeObj.ActiveSelf;

    /// <summary>The name of the confirm button's label, which lights up with it.</summary>
    public const string ConfirmLabel = "Txt";

    /// <summary>Adds the date, its button and the drums to a window, which keeps its top 184 and its footer.</summary>
    /// <param name="window">It grows while the drums are out.</param>
    /// <param name="confirm">Off until the player has looked at the drums; its label takes the name <see cref="ConfirmLabel"/>.</param>
    public static ChoiceTime Layout(Component window, Button confirm) => window.Tall(ClosedHeight).As<ChoiceTime>(choice =>
    {
        var toggle = Ui.Button("ChooseDate", "選択", Theme.Accent).Small().Cmn(SE.SELECT_01)
            .OnClick(choice, static c => c.OnClick_StartChoiceTime());
        (choice.btnText, choice.btnSelectAge, confirm.Interactable) = (toggle.Label, confirm, false);
        confirm.Label.Owner.Name = ConfirmLabel;
        choice.showText = Ui.Label("Date", "----年--月--日", Theme.Strong).Fill(8);
        return
        [
            Ui.Row("Choice", 16, Ui.Well("Shown", 352, 64).With(choice.showText), toggle).At(Anchor.Top, 0, -192),
            DatePickerGroup.Layout().At(Anchor.Top, 0, -276).Hidden().Keep(out choice.choiceTimeObj),
        ];
    });

    public DateTime GetSelectTime() => DatePickerGroup.selectTime;

    public void OnClick_StartChoiceTime()
    {
        // Sized for what the tap asks for, so a refused date keeps the picker open at the closed height.
        this.Box.Size = sizeDelta with { Y = isShowChoiceTime ? ClosedHeight : OpenHeight };
        StartChoiceTime();
    }

    public void StartChoiceTime()
    {
        if (isShowChoiceTime && GetSelectTime() > ServerTime.Now)
            return;
        choiceTimeObj.SetActive(!isShowChoiceTime);
        btnText.Text = isShowChoiceTime ? "確認" : "選択";
        if (!isLock)
            return;
        isLock = false;
        btnSelectAge.Interactable = true;
        btnSelectAge.Owner.Require(ConfirmLabel).Require<Label>().Color = Color.White;
    }

    protected override void Start() => sizeDelta = this.Box.Size;

    protected override void Update()
    {
        if (isShowChoiceTime && selectedTime != GetSelectTime())
            showText.Text = (selectedTime = GetSelectTime()).ToString("yyyy年MM月dd日", CultureInfo.InvariantCulture);
    }
}
