/*
 * Holds the one date that the year, month and day drums share: a turned drum replaces selectDate
 * through myGroup and signals the group, which publishes the date in selectTime and redraws the
 * drums.
 */
namespace Vellica.Game.UI.Dates;

/// <summary>The drums for year, month and day, and the date that they select.</summary>
public sealed class DatePickerGroup : Component
{
    public DateTime minDate = new(1950, 1, 1);
    public DateTime maxDate;
    public DateTime selectDate;

    private DatePicker[] datePickerList = [];

    /// <summary>The last selection of any group.</summary>
    public static DateTime selectTime { get; private set; }

    public static DatePickerGroup Layout() => Ui.Row("DatePicker", 16).As<DatePickerGroup>(group =>
    {
        group.datePickerList =
            [DatePicker.Layout(DateType.year, "年"), DatePicker.Layout(DateType.month, "月"), DatePicker.Layout(DateType.day, "日")];
        foreach (var picker in group.datePickerList)
            picker.onDateUpdate.Bind(group, static g => g.OnDateUpdate());

        return [.. group.datePickerList];
    });

    public void Init() => Init(selectTime = ServerTime.Now.Date.AddYears(-5));

    public void Init(DateTime dt)
    {
        selectDate = dt;
        foreach (var picker in datePickerList)
        {
            picker.myGroup = this;
            picker.Init();
        }
    }

    /// <summary>
    /// All drums are redrawn because turning one can move another's field: 31 January plus a month
    /// becomes 28 or 29 February, so the day drum changes too.
    /// </summary>
    public void OnDateUpdate()
    {
        selectTime = selectDate;
        Array.ForEach(datePickerList, picker => picker.RefreshDateList());
    }

    protected override void Awake()
    {
        // Set before Init fills the labels, since a label whose date lies above it is left blank.
        maxDate = ServerTime.Now.Date;
        Init();
    }
}
