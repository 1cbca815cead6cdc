using System.Diagnostics.CodeAnalysis;

namespace Vellica.Game.Live.Presentation;

/// <summary>The folders of the motion files, and the ways in which tags and names point into the motion lists.</summary>
public static class MotionLists
{
    public const string Root = "Convert/Motion/";
    public const string Dance = Root + "da/@";
    public const string Runway = Root + "rv/@";
    public const string Member = Root + "mb/@";
    public const string Dramorph = Root + "dt/@";
    public const string Special = Root + "zq/@";
    public const string Theater = Root + "dh/@";
    public const string Parade = Root + "pa/@";

    /// <summary>Stands in for a list that is missing: a live goes on without the motions that it would have named.</summary>
    public static QyxMotionListData Empty { get; } = new();

    public static IEnumerable<string> FilesTagged(this QyxMotionListData list, string? tag) =>
        list.parameter_list.Where(row => row.TagName == tag).Select(row => row.FileName);

    /// <summary>Appends numbered lists, each from the first sheet of its name; a missing one is named in the log.</summary>
    public static void Load(
        this List<QyxMotionListData> lists, Func<string, QyxMotionListData?> fetch, int count, Func<int, string> name) =>
        lists.AddRange(Enumerable.Range(0, count).Select(i => Fetch(fetch, name(i) + "Sheet1")));

    /// <summary>A list by its full name, or <see cref="Empty"/> with a line in the log.</summary>
    public static QyxMotionListData Fetch(Func<string, QyxMotionListData?> fetch, string sheet)
    {
        if (fetch(sheet) is { } list)
            return list;

        Log.Warning($"The motion list \"{sheet}\" is missing; the live goes on without its motions.");
        return Empty;
    }

    public static QyxMotionListData At(this List<QyxMotionListData> lists, int index)
    {
        if (index >= 0 && index < lists.Count)
            return lists[index];

        Log.Warning($"The script asks for motion list {index}, but this live has {lists.Count} of its kind.");
        return Empty;
    }

    /// <summary>Any row but the last; the only row of a list of one.</summary>
    public static int DrawRow(this QyxMotionListData list) => Rng.Range(0, list.parameter_list.Count - 1);

    /// <summary>The number in a tag such as "MOTION_NO_02"; 0 if there is none.</summary>
    public static int NumberOf(string? tag) =>
        int.TryParse(tag?.Split('_').ElementAtOrDefault(2), CultureInfo.InvariantCulture, out var number) ? number : 0;

    /// <summary>Whether a tag is one of "MOTION_NO_" first to last.</summary>
    public static bool IsNumbered(string? tag, int first, int last) =>
        NumberOf(tag) is var number && number >= first && number <= last && tag == $"MOTION_NO_{number:00}";

    public static string CameraOf(string body) => body.Replace("_A", "_C");

    /// <param name="number">The idol, counted from 1.</param>
    [return: NotNullIfNotNull(nameof(body))]
    public static string? VariantOf(string? body, int number) => body?.Replace("_A1", $"_A{number}");
}
