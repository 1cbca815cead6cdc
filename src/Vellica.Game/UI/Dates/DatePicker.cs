namespace Vellica.Game.UI.Dates;

/// <summary>A drum for one field of a date, turned by dragging or with the wheel.</summary>
public sealed class DatePicker : Component, IDragHandler, IWheelHandler
{
    private const int itemNum = 5;

    /// <summary>The height of a label, and so the drag that turns the drum by one.</summary>
    private const float updateLength = 44;

    private DateType dateType;
    private Label[] _labels = [];
    private Vector2 oldDragPos;

    public DatePickerGroup? myGroup { get; set; }

    public Signal onDateUpdate { get; } = new();

    public static DatePicker Layout(DateType type, string unit) =>
        Ui.Well($"{type}Picker", 168, itemNum * updateLength + 8).Blocking().As<DatePicker>(picker =>
        {
            picker.dateType = type;
            picker._labels = [.. Enumerable.Range(-itemNum / 2, itemNum).Select(SpawnItem)];
            var cursor = Ui.Card("Cursor", 152, updateLength, Theme.Primary)
                .With(Ui.Label("Unit", unit, Theme.Caption).At(Anchor.Right, -12));
            return [cursor, .. picker._labels];
        });

    public static bool IsInDate(DateTime dt, DateTime dt_min, DateTime dt_max) => dt_min <= dt && dt <= dt_max;

    public void RefreshDateList()
    {
        for (var i = 0; i < itemNum; i++)
            _labels[i].Text = Moved(i - itemNum / 2) is { } moved ? $"{moved.Field}" : "";
    }

    public void OnBeginDrag(PointerEvent pointer) => oldDragPos = pointer.PressPosition;

    public void OnDrag(PointerEvent pointer)
    {
        var rise = (pointer.Position.Y - oldDragPos.Y) / UiRoot.PixelsPerUnit;
        if (MathF.Abs(rise) >= updateLength && UpdateSelectDate(MathF.Sign(rise)))
            oldDragPos = pointer.Position;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        // The labels change their texts and never leave their places.
    }

    public void OnWheel(PointerEvent pointer) => UpdateSelectDate(-MathF.Sign(pointer.Wheel));

    // A label so many units from the selection: those further out are fainter.
    private static Label SpawnItem(int real_i) => Ui.Label("Item", Theme.Strong).Sized(104, updateLength)
        .At(Anchor.Centre, -12, -real_i * updateLength).Faded(real_i == 0 ? 1 : 0.95f - Math.Abs(real_i) / (itemNum / 2 + 1f));

    private bool UpdateSelectDate(int step)
    {
        if (myGroup == null || Moved(step) is not { } moved)
            return false;
        myGroup.selectDate = moved.Date;
        onDateUpdate.Invoke();
        return true;
    }

    /// <summary>The selection so many units on, or null when that is out of range.</summary>
    private (DateTime Date, int Field)? Moved(int units)
    {
        if (myGroup == null)
            return null;
        var date = myGroup.selectDate;
        int? field = dateType switch
        {
            DateType.year => (date = date.AddYears(units)).Year,
            DateType.month => (date = date.AddMonths(units)).Month,
            DateType.day => (date = date.AddDays(units)).Day,
            DateType.hour => (date = date.AddHours(units)).Hour,
            DateType.minute => (date = date.AddMinutes(units)).Minute,
            DateType.second => (date = date.AddSeconds(units)).Second,
            _ => null,
        };
        return field is { } shown && IsInDate(date, myGroup.minDate, myGroup.maxDate) ? (date, shown) : null;
    }
}
