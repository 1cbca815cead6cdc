namespace Vellica.Game.UI.Dates;

/// <summary>A drum for one field of a date, turned by dragging or with the wheel.</summary>
public sealed class DatePicker : Component, IDragHandler, IWheelHandler
{
    private const float ItemHeight = 44;

    private DateType dateType;

    /// <summary>The labels of the drum, the selection in the middle.</summary>
    private int itemNum = 5;

    // The hidden label that every label of the drum is copied from, and the holder of those copies, in offset order.
    private Label itemObj = null!;
    private UiRect itemParent = null!;

    /// <summary>The height of a label, and so the drag that turns the drum by one.</summary>
    private float updateLength;

    private Vector2 oldDragPos;

    public DatePickerGroup? myGroup { get; set; }

    public Signal onDateUpdate { get; } = new();

    // The well is dark enough for the white side labels to read.
    public static DatePicker Layout(DateType type, string unit, int itemNum = 5) =>
        Ui.Well($"{type}Picker", 168, itemNum * ItemHeight + 8).Tinted(Tone.Lavender.Main).Blocking().As<DatePicker>(picker =>
        {
            (picker.dateType, picker.itemNum) = (type, itemNum);
            var cursor = Ui.Card("Cursor", 152, ItemHeight, Theme.Primary)
                .With(Ui.Label("Unit", unit, Theme.Caption).At(Anchor.Right, -12));
            return
            [
                cursor,
                picker.itemParent = Ui.Group("Items", 0, 0).Fill(),
                picker.itemObj = Ui.Label("Item", Theme.Strong).Sized(104, ItemHeight).At(Anchor.Centre, -12).Hidden(),
            ];
        });

    /// <summary>Makes the drum's labels, once, and fills them from the group's selection.</summary>
    /// <remarks>A group that is given a new date calls it again, which then only refills the labels that there are.</remarks>
    public void Init()
    {
        updateLength = itemObj.Box.Height;
        for (var i = itemParent.Owner.Children.Count; i < itemNum; i++)
            SpawnItem(i - itemNum / 2);
        RefreshDateList();
    }

    public static bool IsInDate(DateTime dt, DateTime dt_min, DateTime dt_max) => dt_min <= dt && dt <= dt_max;

    public void RefreshDateList()
    {
        var labels = itemParent.Owner.Children;
        for (var i = 0; i < labels.Count; i++)
            labels[i].Require<Label>().Text = Moved(i - itemNum / 2) is { } moved ? $"{moved.Field}" : "";
    }

    public void OnBeginDrag(PointerEvent pointer) => oldDragPos = pointer.Position;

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

    // A label so many units from the selection, below the centre for a later date: those at the side are white, fainter
    // further out.
    private SceneObject SpawnItem(int real_i)
    {
        var item = itemObj.Clone(itemParent.Owner);
        item.Box.AnchoredPosition = itemObj.Box.AnchoredPosition - new Vector2(0, real_i * updateLength);
        if (real_i != 0)
            item.Color = Color.White.WithAlpha(0.8f - Math.Abs(real_i) / (itemNum / 2 + 1f));
        item.Owner.SetActive(true);
        return item.Owner;
    }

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
