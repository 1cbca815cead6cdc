namespace Vellica.Game.Live.Play.Scripts;

/// <summary>Runs an action script: each frame it fires the entries that have fallen due, in the script's order.</summary>
public sealed class IngameActionController : Component
{
    private readonly bool[] _actFlags = new bool[SO_ActionData.MaxEntries];
    private readonly QyxActionMachine _actHolder = new();

    private bool _isGameEnd;
    private SETUP_SCENE_NO _SceneNo = SETUP_SCENE_NO.NULL;
    private List<ActionDataStruct> _actDataList = [];
    private float offsetFlame;

    public bool IsGameEnd => _isGameEnd;

    /// <summary>The phase that the script last announced.</summary>
    public SETUP_SCENE_NO SceneNo
    {
        get => _SceneNo;
        set => _SceneNo = value;
    }

    public List<ActionDataStruct> ActDataList => _actDataList;

    /// <summary>The frames by which the script has jumped ahead of the clock.</summary>
    public float OffSetFlame
    {
        get => offsetFlame;
        set => offsetFlame = value;
    }

    private int RunnableCount => Math.Min(ActDataList.Count, _actFlags.Length);

    /// <summary>Readies the runner for a new script. A skip left over from a costume change cut short is forgotten.</summary>
    public void Reset() => (_isGameEnd, _SceneNo, offsetFlame) = (false, SETUP_SCENE_NO.NULL, 0);

    public void End() => _actDataList = [];

    public void SetActionData(SO_ActionData script)
    {
        _actDataList = script._list;
        Array.Clear(_actFlags);
        if (ActDataList.Count > _actFlags.Length)
            Log.Warning($"ActionCommand Over! {_actFlags.Length} < {ActDataList.Count}");
    }

    /// <summary>Makes the actions that the current script needs.</summary>
    public void SetupActionClass()
    {
        foreach (var (index, entry) in ActDataList.Index())
        {
            if (entry.Action == QYX_ACTION.MAX)
                WarnOfNoAction(index, entry);
            else if (QyxActionDef.GetAction(entry.Action) is { } type)
                _actHolder.Regist(entry.Action, type, this);
        }
    }

    public void Execute(float now_game_frame)
    {
        for (var i = 0; i < RunnableCount; i++)
        {
            var entry = ActDataList[i];
            if (_actFlags[i] || offsetFlame + now_game_frame < entry.frame)
                continue;

            // Marked first, because the entry may install another script and clear the marks.
            _actFlags[i] = true;
            if (entry.Action == QYX_ACTION.MAX)
                WarnOfNoAction(i, entry);
            else if (_actHolder.ActionDic.GetValueOrDefault(entry.Action) is { } action)
            {
                action.SetFrame((int)(offsetFlame + entry.frame));
                action.SetSubData(entry.data_name);
                action.Enter();
            }
            if (EndsPass(entry.Action, now_game_frame))
                return;
        }
    }

    private static void WarnOfNoAction(int index, ActionDataStruct entry) =>
        Log.Warning($"[IngameActionController] Entry {index} names no action: \"{entry.action_name}\"");

    private bool EndsPass(QYX_ACTION fired, float now_game_frame)
    {
        switch (fired)
        {
            case QYX_ACTION.GAME_END:
                (_isGameEnd, offsetFlame) = (true, 0);
                Log.Info("[IngameActionController]アクションコール終了");
                return true;
            case QYX_ACTION.NEXT_TRANSFORM_CHECK or QYX_ACTION.PAIR_NEXT_TRANSFORM_CHECK:
                return !ChangeBankManager.Instance.SkipFlag || SkipTransformation(offsetFlame + now_game_frame);
            default:
                return fired == QYX_ACTION.NEXT_ACTION_DATA;
        }
    }

    /// <summary>Marks what lies before a frame without running it, and answers true at the transformation's end.</summary>
    private bool SkipTransformation(float frame)
    {
        for (var i = 0; i < RunnableCount; i++)
        {
            if (_actFlags[i] || ActDataList[i].frame >= frame)
                continue;
            if (ActDataList[i].Action == QYX_ACTION.TRANSFORM_END)
                return true;
            _actFlags[i] = true;
        }
        return false;
    }
}
