/*
 * Finds the TutorialManager by object name below a component's root and remembers it by that root,
 * which spares later calls the deep search. TutorialManager calls Clear from OnDestroy to drop the
 * entry.
 */
using Vellica.Drellwick;

namespace Vellica.Game.UI.Tutorials;

/// <summary>Finds the tutorial overlay that shares a component's root.</summary>
public static class TutorialPartial
{
    private static readonly Dictionary<SceneObject, TutorialManager> _cachedTutorialManager = [];

    public static TutorialManager? Tutorial(this Component component)
    {
        var root = component.GetRoot();
        if (_cachedTutorialManager.TryGetValue(root, out var cached) && cached != null)
            return cached;
        if (root.FindDeep(TutorialManager.ObjectName)?.Get<TutorialManager>() is not { } manager)
        {
            // A miss is not cached, so the next call searches again and can find an overlay added
            // since.
            Log.Error("TutorialManagerオブジェクトが存在しません。");
            return null;
        }

        Log.Info($"<color=yellow>Cached TutorialManager </color>{root.Name}");
        return _cachedTutorialManager[root] = manager;
    }

    public static void Clear(Component component)
    {
        var root = component.GetRoot();
        if (_cachedTutorialManager.Remove(root))
            Log.Info($"<color=yellow>Clear TutorialManager </color>{root.Name}");
    }
}
