using R3;

namespace Vellica.DevTools.LiveViewers.Editing;

/// <summary>Holds the debug menus across scenes, and shows or hides them together.</summary>
public sealed class XJDebugMenuManager : Component
{
    private const string TemplatePath = "Prefab/DebugMenuManager";

    private static readonly DebugMenuLayoutParameter[] DebugMenuLayoutTbl = [new("DebugEditParts", Vector3.Zero, Vector3.One)];
    private static XJDebugMenuManager? _Instance;

    /// <summary>The holder, made on first use; null while its template is not known, and tried again at the next use.</summary>
    public static XJDebugMenuManager? Instance
    {
        get
        {
            if (_Instance == null && Templates.Exists(TemplatePath))
            {
                var holder = Templates.Instantiate(TemplatePath);
                (holder.Name, holder.SurvivesSceneLoad) = ("DebugMenuManager", true);
                _Instance = holder.Require<XJDebugMenuManager>();
            }

            return _Instance;
        }
    }

    public List<UiRoot> DebugMenuList { get; } = [];

    public void SetVisible(bool visible) => DebugMenuList.ForEach(menu => menu.Owner.SetActive(visible));

    public void Play() => SetVisible(true);

    public void Stop() => SetVisible(false);

    public void SubscribeVisible(Observable<bool> states) => states.Subscribe(SetVisible).TieTo(this);

    // The menus are built before the holder's first frame, not when it wakes, and start hidden.
    protected override void Start()
    {
        (Owner.LocalPosition, Owner.LocalRotation, Owner.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        DebugMenuList.Clear();
        foreach (var menu in DebugMenuLayoutTbl)
            DebugMenuList.Add(Templates.Instantiate("Prefab/DebugMenu/" + menu.Name, Owner).Require<UiRoot>());
        Stop();
    }

    /// <summary>A menu to build, by its template's name. Each menu keeps the placement its template gives it.</summary>
    private sealed record DebugMenuLayoutParameter(string Name, Vector3 Position, Vector3 Scale);

    [Template(TemplatePath)]
    private static SceneObject Layout() => new SceneObject("DebugMenuManager").Add<XJDebugMenuManager>().Owner;
}
