namespace Vellica.Engine.Scene;

/// <summary>The roots of all objects that are in play, and searches over the active ones.</summary>
public static class World
{
    [ThreadStatic]
    private static int _offstageDepth;

    public static IReadOnlyList<SceneObject> Roots => RootList;

    internal static List<SceneObject> RootList { get; } = [];

    internal static bool IsOffstage => _offstageDepth > 0;

    /// <summary>Builds objects outside the world, where nothing wakes. Any thread may do so.</summary>
    public static T Offstage<T>(Func<T> build)
    {
        _offstageDepth++;
        try
        {
            return build();
        }
        finally
        {
            _offstageDepth--;
        }
    }

    /// <summary>The first active object of a name. In "a/b", a may lie anywhere and b is its child.</summary>
    public static SceneObject? Find(string path)
    {
        var names = path.Split('/', 2);
        return ActiveObjects()
            .Where(candidate => candidate.Name == names[0])
            .Select(first => names.Length == 1 ? first : first.Find(names[1]))
            .FirstOrDefault(found => found is not null);
    }

    public static SceneObject? FindWithTag(string tag) => ActiveObjects().FirstOrDefault(candidate => candidate.Tag == tag);

    public static T? Find<T>(bool includeInactive = false) where T : class =>
        SearchedRoots(includeInactive).Select(root => root.GetInChildren<T>(includeInactive)).FirstOrDefault(found => found is not null);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. SearchedRoots(includeInactive).SelectMany(root => root.GetAllInChildren<T>(includeInactive))];

    public static IEnumerable<SceneObject> ActiveObjects() =>
        SearchedRoots(includeInactive: false).SelectMany(root => root.Walk()).Where(candidate => candidate.ActiveInHierarchy);

    /// <summary>Destroys every root that is not marked to survive, as before loading a whole engine scene.</summary>
    public static void Clear()
    {
        foreach (var root in RootList.FindAll(root => !root.SurvivesSceneLoad))
            root.DestroyImmediate();
    }

    private static IEnumerable<SceneObject> SearchedRoots(bool includeInactive) =>
        RootList.Where(root => includeInactive || root.ActiveSelf);
}
