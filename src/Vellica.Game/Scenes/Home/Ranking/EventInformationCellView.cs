/*
 * Draws one event as a card whose button carries the event's name and runs the action that came
 * with its data. SetData overwrites the texts and the action together, so a cell that is used
 * again keeps nothing of the event it showed before.
 */
namespace Vellica.Game.Scenes.Home.Ranking;

/// <summary>One event in the choice of events.</summary>
public sealed class EventInformationCellView : Component
{
    private const string DateFormat = "yyyy年MM月dd日 HH時mm分";

    private Button selectButton = null!;
    private Label buttonText = null!;
    private Label description = null!;
    private Label termText = null!;
    private Action? _buttonAction;

    public static EventInformationCellView Layout() => Ui.Card("Event", 790, 150).As<EventInformationCellView>(cell =>
    [
        Ui.Icon("Trophy", Icon.Trophy, 112).At(Anchor.Left, 16),
        cell.selectButton = Ui.Button("Select", "").Sized(620, 60).At(Anchor.TopLeft, 144, -12)
            .OnClick(cell, static c => c.OnSelectButton()),
        cell.description = Ui.Label("Description", Theme.Body with { Size = 22 }).Sized(620, 32).At(Anchor.TopLeft, 144, -78),
        cell.termText = Ui.Label("Term", Theme.Caption with { Size = 20 }).Sized(620, 30).At(Anchor.TopLeft, 144, -110),
    ]).Set(cell => cell.buttonText = cell.selectButton.Label!);

    public void SetData(EventInformationScrollerData entry)
    {
        var data = entry.GetEventData();
        (buttonText.Text, description.Text, _buttonAction) = (data.name, data.description, entry.GetButtonAction());
        // With an end at 10:00 and rewards until 12:00, the card shows the end before 10:00, the
        // reward deadline from 10:00 on, and nothing from 12:00.
        termText.Text = data.GetEndTime() > ServerTime.Now ? "イベント終了日時：" + Dates.Written(data.endAt, DateFormat)
            : data.GetShowEndTime() > ServerTime.Now ? "報酬受取り期限：" + Dates.Written(data.showEndAt, DateFormat)
            : "";
    }

    public void OnSelectButton() => _buttonAction?.Invoke();
}
