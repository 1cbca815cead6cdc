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
        var action = (QyxActBase)Activator.CreateInstance(actionClass)!;
        action.Owner = owner;
        _ActionDic.Add(number, action);
    }
}
