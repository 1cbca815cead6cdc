namespace Sorrelin;

public static partial class Utilities
{
    private static SceneObject? _globalObject;
    private static GlobalComponent? _globalComponent;

    /// <summary>The object that carries the hub. It is made on first use, and survives scene changes.</summary>
    public static SceneObject globalObject =>
        _globalObject != null ? _globalObject : _globalObject = new SceneObject("Sorrelin") { SurvivesSceneLoad = true }.Spawn();

    public static GlobalComponent globalComponent =>
        _globalComponent != null ? _globalComponent : _globalComponent = AddGlobalComponent<GlobalComponent>();

    public static T AddGlobalComponent<T>() where T : Component, new() => globalObject.Add<T>();

    public static void AddGlobalUpdate(UpdateMode updateMode, Action update) => globalComponent.Change(updateMode, update, null);

    public static void RemoveGlobalUpdate(UpdateMode updateMode, Action update) => _globalComponent?.Change(updateMode, null, update);

    /// <summary>The frame's delta time on the given clock.</summary>
    internal static float DeltaTime(TimeMode mode) => mode == TimeMode.Unscaled ? Time.UnscaledDelta : Time.Delta;
}
