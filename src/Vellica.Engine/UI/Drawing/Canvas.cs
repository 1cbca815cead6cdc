namespace Vellica.Engine.UI;

/// <summary>
/// Draws the graphics under its object, in tree order, for every camera that sees its layer. A canvas inside another is drawn
/// by its own sorting order and escapes the masks above it.
/// </summary>
public sealed class Canvas : Component, ICameraDrawable
{
    public const int DefaultLayer = 5;

    /// <summary>The sorting order of pop-up lists, which stand over every screen and dialog.</summary>
    public const int PopupOrder = 900;

    [NotCloned] private readonly CanvasContents _contents = new();
    [NotCloned] private readonly CanvasBatcher _batcher = new();

    public int SortingOrder { get; set; }

    /// <summary>Lets solid things hide a canvas that stands in a 3D scene.</summary>
    public bool DepthTested { get; set; }

    /// <summary>How many times the vertices have been made.</summary>
    [field: NotCloned]
    public int RebuildCount { get; private set; }

    /// <summary>The camera through which the pointer meets this canvas: the topmost that shows it on the screen.</summary>
    public Camera? Camera
    {
        get
        {
            Camera? top = null;
            foreach (var camera in RenderScene.Cameras)
            {
                if (camera.Target == null && IsSeenBy(camera) && (top is null || camera.Depth > top.Depth))
                    top = camera;
            }

            return top;
        }
    }

    Vector3 ICameraDrawable.SortPosition => Owner.Position;

    internal static List<Canvas> Active { get; } = [];

    // One that was left on the default layer goes with the canvas around it.
    private int Layer =>
        Owner.Layer == DefaultLayer && Owner.Parent?.GetInParents<Canvas>() is { } outer ? outer.Layer : Owner.Layer;

    public bool IsSeenBy(Camera camera) => camera.Sees(Layer);

    void ICameraDrawable.Draw(Camera camera)
    {
        if (_contents.Gather(Owner))
        {
            _batcher.Build(_contents);
            RebuildCount++;
        }

        _batcher.Draw(Owner.WorldMatrix, DepthTested);
    }

    protected override void OnEnable()
    {
        Pointers.Start();
        Active.Add(this);
        RenderScene.Add(this);
    }

    protected override void OnDisable()
    {
        Active.Remove(this);
        RenderScene.Remove(this);
    }

    protected override void OnDestroy() => _batcher.Release();
}
