namespace Vellica.Game.Live.Play.Scripts;

/// <summary>The timed script that stages a live or a costume change.</summary>
public sealed class SO_ActionData : IChart
{
    /// <summary>Entries beyond this many never run.</summary>
    public const int MaxEntries = 200;

    public List<ActionDataStruct> _list = [];

    public string? FindFault() =>
        _list.Take(MaxEntries).Any(entry => entry.Action is QYX_ACTION.GAME_END or QYX_ACTION.NEXT_ACTION_DATA)
            ? null
            : $"it has no GAME_END in its first {MaxEntries} entries";
}
