namespace Vellica.Game.Live.Play.Actions;

/// <summary>One kind of script action, with the ways in which actions read an entry's data strings.</summary>
/// <remarks>Strings are compared whole and exactly, and one that an action does not know is ignored.</remarks>
public abstract class QyxActBase : QyxAction<IngameActionController>
{
    /// <summary>The number of the action that it does.</summary>
    public QYX_ACTION No { get; internal set; } = QYX_ACTION.MAX;
    protected static TavoroChara3DManager Director => TavoroChara3DManager.Instance;

    protected static StageManager Stage => StageManager.Instance;

    /// <summary>Null during a costume change.</summary>
    protected static SceneIngame? Scene => Sys.Ingame.Ingame;

    protected static SELECT_LIVE_ID SelectedLive => Sys.DataStore.SelectGameData.SelectLiveId;

    protected bool IsOn => _dataList.Contains("ON");

    protected bool IsNotOff => !_dataList.Contains("OFF");

    /// <summary>The number in a keyword such as "BUF_02", if it has that prefix and is no higher than a limit.</summary>
    protected static int? NumberIn(string word, string prefix, int highest) =>
        word.Length == prefix.Length + 2 && word.StartsWith(prefix, StringComparison.Ordinal)
        && int.TryParse(word.AsSpan(prefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var number)
        && number <= highest
            ? number
            : null;

    /// <summary>The string at a position; empty when there are too few.</summary>
    protected string Argument(int position) => _dataList.ElementAtOrDefault(position) ?? "";

    /// <summary>The value of the last string that has one.</summary>
    protected T? Keyword<T>(Func<string, T?> valueOf) where T : struct =>
        _dataList.Select(valueOf).LastOrDefault(value => value.HasValue);

    /// <summary>The character that the last "BUF_" keyword picks; the leader without one.</summary>
    protected int Character(int highest) => Keyword(word => NumberIn(word, "BUF_", highest)) ?? 0;

    /// <summary>The first string that is not empty, as a number; 0 if it is none.</summary>
    protected float FirstNumber()
    {
        var word = _dataList.Find(word => word != "") ?? "0";
        if (float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number))
            return number;
        Log.Warning($"[{GetType().Name}] \"{word}\" is not a number.");
        return 0;
    }

    /// <summary>Does something once for each string that is a given word.</summary>
    protected void ForEach(string word, Action command) => _dataList.FindAll(each => each == word).ForEach(_ => command());
}
