using System.Collections;

namespace Sorrelin;

public static partial class Extension
{
    private static readonly Vector3 LuminanceWeights = new(0.299f, 0.587f, 0.114f);

    public static T SafeGetComponent<T>(this SceneObject target) where T : Component, new() => target.GetOrAdd<T>();

    public static T SafeGetComponent<T>(this Component target) where T : Component, new() => target.Owner.GetOrAdd<T>();

    public static void ResetLocal(this SceneObject transform) => transform.ResetPlacement();

    public static Gradient Clone(this Gradient gradient) =>
        new() { ColorKeys = [.. gradient.ColorKeys], AlphaKeys = [.. gradient.AlphaKeys], IsStepped = gradient.IsStepped };

    public static Curve Clone(this Curve curve) => new([.. curve.Keys]) { Before = curve.Before, After = curve.After };

    public static float GetPerceivedBrightness(this Color c) => MathF.Sqrt(0.3f * c.R * c.R + 0.6f * c.G * c.G + 0.1f * c.B * c.B);

    /// <summary>The colour of the same hue with a given luminance. Where a channel would pass 1, the others make up for it.</summary>
    public static Color AdjustGrayscaleLDR(this Color color, float ldrGrayscale)
    {
        var rgb = new Vector3(color.R, color.G, color.B);
        var luminance = Vector3.Dot(rgb, LuminanceWeights);
        var largest = MathF.Max(rgb.X, MathF.Max(rgb.Y, rgb.Z));
        rgb = luminance <= 1e-6f ? new Vector3(ldrGrayscale) : rgb * MathF.Min(ldrGrayscale / luminance, 1 / largest);
        return (Color)new Vector4(RaiseOpenChannels(RaiseOpenChannels(rgb, ldrGrayscale), ldrGrayscale), color.A);
    }

    /// <summary>How large so many pixels are in the world, at a distance from the camera.</summary>
    public static float ScreenToWorldSize(this Camera camera, float pixelSize, float clipPlane)
    {
        var halfHeight = camera.Orthographic ? camera.OrthographicSize : clipPlane * MathF.Tan(camera.FieldOfView / 2 * Calc.DegToRad);
        return 2 * halfHeight * pixelSize / camera.PixelRect.Height;
    }

    public static float WorldToScreenSize(this Camera camera, float worldSize, float clipPlane) =>
        worldSize / camera.ScreenToWorldSize(1, clipPlane);

    /// <summary>A negative depth limit never stops.</summary>
    public static void TraverseHierarchy(this SceneObject root, Action<SceneObject> operate, int depthLimit = -1)
    {
        operate(root);
        for (var i = 0; depthLimit != 0 && i < root.Children.Count; i++)
            root.Children[i].TraverseHierarchy(operate, depthLimit - 1);
    }

    /// <inheritdoc cref="TraverseHierarchy"/>
    public static SceneObject? FindInHierarchy(this SceneObject root, Predicate<SceneObject> match, int depthLimit = -1)
    {
        var found = match(root) ? root : null;
        for (var i = 0; found is null && depthLimit != 0 && i < root.Children.Count; i++)
            found = root.Children[i].FindInHierarchy(match, depthLimit - 1);
        return found;
    }

    public static void AddListener(this PressEvents eventTrigger, PointerEventType type, Action<PointerEvent> callback) =>
        SignalOf(eventTrigger, type, create: true)!.AddListener(callback);

    /// <summary>A trigger that has no entry for the type is left as it is.</summary>
    public static void RemoveListener(this PressEvents eventTrigger, PointerEventType type, Action<PointerEvent> callback) =>
        SignalOf(eventTrigger, type, create: false)?.RemoveListener(callback);

    /// <summary>Calls an action after so many seconds of scaled time.</summary>
    public static void DelayedInvoke(this Component component, float delay, Action action) =>
        component.StartRoutine(DelayedCoroutine(delay, action));

    public static IEnumerator DelayedCoroutine(float delay, Action action)
    {
        yield return Routine.Seconds(delay);
        action();
    }

    // Raises the channels that are below 1 alike, until the luminance is reached or one of them is full.
    private static Vector3 RaiseOpenChannels(Vector3 rgb, float luminance)
    {
        var open = Vector3.LessThan(rgb, new Vector3(1 - 1e-6f)) & Vector3.One;
        var highest = rgb * open;
        var room = 1 - MathF.Max(highest.X, MathF.Max(highest.Y, highest.Z));
        var lacking = luminance - Vector3.Dot(rgb, LuminanceWeights);
        return open == Vector3.Zero ? rgb : rgb + open * Calc.Clamp(lacking / Vector3.Dot(open, LuminanceWeights), 0, room);
    }

    // The drag entries live on a component of their own, which only adding a listener creates: its presence alone makes the
    // object take drags that would otherwise reach what lies behind it.
    private static Signal<PointerEvent>? SignalOf(PressEvents trigger, PointerEventType type, bool create) => type switch
    {
        PointerEventType.Down => trigger.Down,
        PointerEventType.Up => trigger.Up,
        PointerEventType.Click => trigger.Clicked,
        PointerEventType.Enter => trigger.Entered,
        PointerEventType.Exit => trigger.Exited,
        _ => (create ? trigger.SafeGetComponent<DragEvents>() : trigger.Get<DragEvents>()) is { } drags
            ? type switch { PointerEventType.BeginDrag => drags.Began, PointerEventType.Drag => drags.Dragged, _ => drags.Ended }
            : null,
    };
}
