namespace Vellica.Game.Live.Play.Scripts;

/// <summary>Holds one object for each kind of action, which all entries of that kind share.</summary>
public sealed class QyxActionMachine
{
    private readonly Dictionary<QYX_ACTION, QyxActBase> _ActionDic = [];

    public IReadOnlyDictionary<QYX_ACTION, QyxActBase> ActionDic => _ActionDic;

    public void Regist(QYX_ACTION number, Type actionClass, IngameActionController owner)
    {
        if (_ActionDic.ContainsKey(number))
            return;
        // It gets no frames of its own: its runner enters it when an entry falls due.
        var action = (QyxActBase)owner.Owner.Add(actionClass);
        (action.Owner, action.No, action.Enabled) = (owner, number, false);
        _ActionDic.Add(number, action);
    }
}
