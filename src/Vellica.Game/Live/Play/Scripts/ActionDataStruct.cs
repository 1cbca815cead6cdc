namespace Vellica.Game.Live.Play.Scripts;

/// <summary>One entry of an action script: what to do, when, and with which data.</summary>
public sealed class ActionDataStruct : ChartRecord<ActionDataStruct>
{
    /// <summary>When the entry falls due, at 60 frames a second from the start of the script.</summary>
    public int frame;

    public string action_name = "";
    public List<string> data_name = [];

    public int num => data_name.Count;

    /// <summary>The action that the entry names; <see cref="QYX_ACTION.MAX"/> for an unknown name.</summary>
    public QYX_ACTION Action => QyxActionDef.StringToEnum.GetValueOrDefault(action_name, QYX_ACTION.MAX);

    public static ActionDataStruct Of(int frame, QYX_ACTION action, params IEnumerable<string> data) =>
        new() { frame = frame, action_name = action.ToString(), data_name = [.. data] };

    internal override void Transfer(ChartCodec codec)
    {
        int count = num;
        codec.Field(ref frame).Field(ref action_name).Field(ref count).Texts(data_name, count);
    }
}
