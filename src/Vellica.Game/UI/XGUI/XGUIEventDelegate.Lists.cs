namespace Vellica.Game.UI.XGUI;

public sealed partial class XGUIEventDelegate
{
    /// <summary>Runs a list, which its callbacks may change. One that fails is logged, and the rest still run.</summary>
    public static void Execute(List<XGUIEventDelegate>? list)
    {
        for (var i = 0; i < list?.Count;)
        {
            var current = list[i];
            try
            {
                current?.Execute();
            }
            catch (Exception failure)
            {
                Log.Exception(failure.InnerException ?? failure);
            }

            if (i >= list.Count || !ReferenceEquals(list[i], current))
                continue;
            if (current is { oneShot: true })
                list.RemoveAt(i);
            else
                i++;
        }
    }

    public static bool IsValid(List<XGUIEventDelegate>? list) => list?.Exists(entry => entry is { isValid: true }) ?? false;

    /// <summary>Makes a callback the list's only entry.</summary>
    public static XGUIEventDelegate? Set(List<XGUIEventDelegate>? list, Callback callback)
    {
        Set(list, new XGUIEventDelegate(callback));
        return list?[0];
    }

    public static void Set(List<XGUIEventDelegate>? list, XGUIEventDelegate entry)
    {
        list?.Clear();
        list?.Add(entry);
    }

    /// <summary>Answers the list's entry for the callback, which may have been there already.</summary>
    public static XGUIEventDelegate? Add(List<XGUIEventDelegate>? list, Callback callback, bool oneShot = false) =>
        AddOnce(list, new(callback) { oneShot = oneShot });

    /// <summary>Adds a copy, which shares the entry's parameters.</summary>
    public static void Add(List<XGUIEventDelegate>? list, XGUIEventDelegate entry, bool? oneShot = null) =>
        AddOnce(list, new(entry.mTarget, entry.mMethodName)
        {
            oneShot = oneShot ?? entry.oneShot,
            mCachedCallback = entry.Raw,
            mRawDelegate = entry.mRawDelegate,
            mParameters = entry.mParameters?.ToArray(),
        });

    public static bool Remove(List<XGUIEventDelegate>? list, Callback callback) => Remove(list, new XGUIEventDelegate(callback));

    public static bool Remove(List<XGUIEventDelegate>? list, XGUIEventDelegate entry) => list?.Remove(entry) ?? false;

    private static XGUIEventDelegate? AddOnce(List<XGUIEventDelegate>? list, XGUIEventDelegate entry)
    {
        if (list is null)
        {
            Log.Warning("Attempting to add a callback to a list that's null");
            return null;
        }

        if (!list.Contains(entry))
            list.Add(entry);
        return list[list.IndexOf(entry)];
    }
}
