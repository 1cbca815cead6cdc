namespace Vellica.Game.Scenes.Profile.Editors;

/// <summary>The dialog in which a month and a day are picked.</summary>
public sealed class ProfileUIBirthdaySetCtrl : BaseBehaviour
{
    // A leap year, so that the 29th of February can be picked.
    private const int Year = 2000;

    private Label _monthText = null!;
    private Label _dayText = null!;
    private int m_NowMonth = 1;
    private int m_NowDay = 1;
    private Action<string>? _onSubmit;

    public static ProfileUIBirthdaySetCtrl Layout() => Ui.Group("BirthdayPicker").Hidden().As<ProfileUIBirthdaySetCtrl>(picker =>
    [
        Ui.Dialog("Dialog", "たんじょうび", 640, 480,
            picker.Stepper("Month", "月", out picker._monthText, 1, 0).At(Anchor.Top, -136, -64),
            picker.Stepper("Day", "日", out picker._dayText, 0, 1).At(Anchor.Top, 104, -64),
            Ui.Footer(
                Ui.No("キャンセル").Cmn(SE.BACK).OnClick(picker, static p => p.Off()),
                Ui.Yes("けってい").Cmn(SE.OK).OnClick(picker, static p => p.OnDecision()))),
    ]);

    /// <summary>A date that does not exist is shown as the nearest that does.</summary>
    public void Open(int month, int day, Action<string> onSubmit)
    {
        _onSubmit = onSubmit;
        Show(month, day);
        On();
        GM.PlaySE(SE.PANEL_01);
    }

    private void Show(int month, int day)
    {
        m_NowMonth = Math.Clamp(month, 1, 12);
        m_NowDay = Math.Clamp(day, 1, DateTime.DaysInMonth(Year, m_NowMonth));
        (_monthText.Text, _dayText.Text) = ($"{m_NowMonth}", $"{m_NowDay}");
    }

    private void OnDecision()
    {
        Off();
        _onSubmit?.Invoke($"{Year}-{m_NowMonth:00}-{m_NowDay:00}");
    }

    private UiRect Stepper(string name, string unit, out Label value, int months, int days) => Ui.Group(name, 144, 272,
        StepButton("Add", Icon.Plus, Theme.Primary, months, days).At(Anchor.Top),
        Ui.Well("Well", 144, 96).With(value = Ui.Label("Value", Theme.Heading with { Size = 56 }).Fill(8)),
        Ui.Label("Unit", unit, Theme.Strong with { Size = 36 }).At(Anchor.Right, 52, -12),
        StepButton("Sub", Icon.Minus, Theme.Secondary, -months, -days).At(Anchor.Bottom));

    private CmnButton StepButton(string name, Icon icon, Tone tone, int months, int days) => Ui.IconButton(name, icon, tone)
        .Cmn(SE.SELECT_01).Set(button => button.Setup(() => Show(m_NowMonth + months, m_NowDay + days)));
}
