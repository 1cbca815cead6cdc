namespace Vellica.Game.Scenes.Home.Ranking;

/// <summary>One event of the choice, with its place in the list and what choosing it does.</summary>
public sealed class EventInformationScrollerData(GameEventDataModel eventData, int selectNo, Action buttonAction)
{
    private readonly int _selectNo = selectNo;
    private readonly GameEventDataModel _eventData = eventData;
    private readonly Action _buttonAction = buttonAction;

    public GameEventDataModel GetEventData() => _eventData;

    public int GetSelectNo() => _selectNo;

    public Action GetButtonAction() => _buttonAction;
}
