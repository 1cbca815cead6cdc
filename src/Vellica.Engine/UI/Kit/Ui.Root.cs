namespace Vellica.Engine.UI.Kit;

public static partial class Ui
{
    /// <summary>A root canvas with the camera "CameraUI", which draws over whatever the cameras below it drew.</summary>
    public static UiRoot Root(string name, float cameraDepth = 10)
    {
        var root = Node(name, new UiRoot()).Sized(UiRoot.DesignSize.X, UiRoot.DesignSize.Y).Also(new Canvas());
        root.AddCamera("CameraUI", Canvas.DefaultLayer, cameraDepth);
        return root;
    }

    /// <summary>Gives a root a camera for the canvases on one layer.</summary>
    public static Camera AddCamera(this UiRoot root, string name, int layer, float depth)
    {
        const float distance = 10;
        var holder = new SceneObject(name, root.Owner) { LocalPosition = new Vector3(0, 0, -distance / UiRoot.WorldScale) };
        var camera = holder.Add(new Camera
        {
            Orthographic = true,
            OrthographicSize = root.Box.Height * UiRoot.WorldScale / 2,
            Far = 2 * distance,
            Clear = ClearMode.Depth,
            CullingMask = 1 << layer,
            Depth = depth,
        });
        root.Cameras.Add(camera);
        return camera;
    }

    /// <summary>
    /// Draws the widget and all in it as a canvas of its own: over lower orders, and by the camera of its layer.
    /// </summary>
    public static T OnCanvas<T>(this T widget, int order, int layer = Canvas.DefaultLayer) where T : Component
    {
        widget.Owner.Layer = layer;
        return widget.Also(new Canvas { SortingOrder = order });
    }
}
