/*
 * Steps a month and a day between fixed ends and hands the chosen date over as text. Open checks
 * the date, resets the flags and shows the dialog. A button only raises its own flag and IsTouch
 * through Press; Step, run from Update, then acts on that flag, redraws the numbers and clears the
 * flags for the next press. A cancel or a decision makes Step call Close, which reports to the
 * callbacks given to Open. IsEnd keeps Step idle while the picker is closed.
 */
namespace Vellica.Game.Scenes.Profile.Editors;

/// <summary>The dialog in which a month and a day are picked. A press is taken on the next frame, one at a time.</summary>
public sealed class ProfileUIBirthdaySetCtrl : BaseBehaviour
{
    // A leap year, so that the 29th of February can be picked.
    private const int Year = 2000;

    private Label _monthText = null!;
    private Label _dayText = null!;
    /// <summary>
    /// The date on show. Open and Step keep it within a leap year's calendar, so Close can format
    /// it without another check.
    /// </summary>
    private int m_NowMonth = 1;
    private int m_NowDay = 1;
    private Action<string>? _onSubmit;
    private Action? _onClose;

    /// <summary>The date last decided.</summary>
    public int SetMonth { get; private set; } = 1;

    /// <summary>
    /// Set by Open and by a decision only. Stepping changes m_NowDay alone, so after a cancel this
    /// is still the day passed to Open.
    /// </summary>
    public int SetDay { get; private set; } = 1;

    public bool IsEnd { get; private set; } = true;

    /// <summary>
    /// True from a press until Step has dealt with it, and further presses are dropped meanwhile.
    /// After a press that closes the picker it stays true until Open resets it, so late taps are
    /// ignored.
    /// </summary>
    public bool IsTouch { get; private set; }

    public bool IsClose { get; private set; }

    public bool IsDecision { get; private set; }

    public bool IsSubMonth { get; private set; }

    public bool IsAddMonth { get; private set; }

    public bool IsSubDay { get; private set; }

    public bool IsAddDay { get; private set; }

    public static ProfileUIBirthdaySetCtrl Layout() => Ui.Group("BirthdayPicker").Hidden().As<ProfileUIBirthdaySetCtrl>(picker =>
    [
        Ui.Dialog("Dialog", "たんじょうび", 640, 480,
            Stepper("Month", "月", out picker._monthText, picker.OnAddMonth, picker.OnSubMonth).At(Anchor.Top, -136, -64),
            Stepper("Day", "日", out picker._dayText, picker.OnAddDay, picker.OnSubDay).At(Anchor.Top, 104, -64),
            Ui.Footer(
                Ui.No("キャンセル").Cmn(SE.BACK).OnClick(picker, static p => p.OnClose()),
                Ui.Yes("けってい").Cmn(SE.OK).OnClick(picker, static p => p.OnDecision()))),
    ]);

    /// <summary>The last day of a month in a leap year.</summary>
    public static int CheckLastDay(int month) => month switch
    {
        4 or 6 or 9 or 11 => 30,
        2 => 29,
        _ => 31,
    };

    /// <summary>Stays closed for a date that does not exist.</summary>
    public void Open(int month, int day, Action<string>? onSubmit, Action? onClose)
    {
        // Returns before anything is changed, so the new callbacks are neither kept nor called.
        // Open(2, 30) stops here because 30 is above 29. The month needs its own test, as
        // CheckLastDay gives 31 for any number it does not list.
        if (month is < 1 or > 12 || day < 1 || day > CheckLastDay(month))
            return;
        (m_NowMonth, m_NowDay, SetMonth, SetDay) = (month, day, month, day);
        InitFlag();
        SetText();
        (_onSubmit, _onClose) = (onSubmit, onClose);
        On();
    }

    /// <summary>Hands over the shown date if it was decided, and tells the owner that the picker has gone.</summary>
    public void Close()
    {
        IsEnd = true;
        Off();
        // Step leaves IsDecision set when it comes here for a decision, so the flags may be
        // cleared only after this test. The 5th of March goes out as "2000-03-05".
        if (IsDecision)
            _onSubmit?.Invoke($"{Year}-{m_NowMonth:00}-{m_NowDay:00}");
        (IsClose, IsDecision) = (false, false);
        // Runs after a cancel and a decision alike, in the second case once the date has been
        // handed over.
        _onClose?.Invoke();
    }

    public void OnClose() => Press(() => IsClose = true, nameof(OnClose));

    public void OnDecision() => Press(() => IsDecision = true, nameof(OnDecision));

    public void OnSubMonth() => Press(() => IsSubMonth = true, nameof(OnSubMonth));

    public void OnAddMonth() => Press(() => IsAddMonth = true, nameof(OnAddMonth));

    public void OnSubDay() => Press(() => IsSubDay = true, nameof(OnSubDay));

    public void OnAddDay() => Press(() => IsAddDay = true, nameof(OnAddDay));

    /// <summary>Takes the press of the last frame. The values stop at their ends rather than go round.</summary>
    public void Step()
    {
        if (IsEnd || !IsTouch)
            return;
        if (IsClose)
        {
            Close();
            return;
        }

        if (IsDecision)
        {
            (SetMonth, SetDay) = (m_NowMonth, m_NowDay);
            Log.Info($"[Profile] {SetMonth}月{SetDay}日");
            Close();
            return;
        }

        if (IsSubMonth || IsAddMonth)
        {
            m_NowMonth = IsSubMonth ? Math.Max(m_NowMonth - 1, 1) : Math.Min(m_NowMonth + 1, 12);
            // A shorter month pulls the day back: the 31st of March stepped down becomes the 29th
            // of February. Stepping up again gives the 29th of March, since the earlier day is not
            // remembered.
            m_NowDay = Math.Min(m_NowDay, CheckLastDay(m_NowMonth));
        }
        else if (IsSubDay)
        {
            m_NowDay = Math.Max(m_NowDay - 1, 1);
        }
        else if (IsAddDay)
        {
            // The limit depends on the month on show, so the 30th of April stays where it is.
            m_NowDay = Math.Min(m_NowDay + 1, CheckLastDay(m_NowMonth));
        }

        SetText();
        ResetFlag();
    }

    public void SetText() => (_monthText.Text, _dayText.Text) = ($"{m_NowMonth}", $"{m_NowDay}");

    public void ResetFlag() => (IsTouch, IsClose, IsDecision, IsSubMonth, IsAddMonth, IsSubDay, IsAddDay) =
        (false, false, false, false, false, false, false);

    public void InitFlag()
    {
        ResetFlag();
        IsEnd = false;
    }

    protected override void Update() => Step();

    private static UiRect Stepper(string name, string unit, out Label value, Action add, Action sub) => Ui.Group(name, 144, 272,
        StepButton("Add", Icon.Plus, Theme.Primary, add).At(Anchor.Top),
        Ui.Well("Well", 144, 96).With(value = Ui.Label("Value", Theme.Heading with { Size = 56 }).Fill(8)),
        Ui.Label("Unit", unit, Theme.Strong with { Size = 36 }).At(Anchor.Right, 52, -12),
        StepButton("Sub", Icon.Minus, Theme.Secondary, sub).At(Anchor.Bottom));

    private static CmnButton StepButton(string name, Icon icon, Tone tone, Action press) =>
        Ui.IconButton(name, icon, tone).Cmn(SE.SELECT_01).Set(button => button.Setup(press));

    private void Press(Action mark, string name)
    {
        if (IsTouch)
            return;
        Log.Info($"[Profile] birthday {name}");
        mark();
        IsTouch = true;
    }
}
