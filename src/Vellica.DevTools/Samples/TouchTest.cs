/*
 * Collects drag movement on a panel for others to read during the same frame. The drag event sets
 * IsDrag and DragMove, Test3DControll reads them in its Update to turn the camera, and LateUpdate
 * shows the move and ends the drag. Entry wires the panel, the camera and the tiles together.
 */
namespace Vellica.DevTools.Samples;

/// <summary>A panel that shows this frame's drag.</summary>
public sealed class TouchTest : Component
{
    private Label _label = null!;

    /// <summary>Tells this panel's object from others in the log.</summary>
    public string strId { get; private set; } = "";

    public bool IsDrag { get; private set; }

    /// <summary>
    /// Keeps its last value after a drag, so it counts only while IsDrag is true.
    /// </summary>
    public Vector2 DragMove { get; private set; }

    protected override void Start()
    {
        strId = IdOf(Owner);
        // Each event overwrites the move: with two in one frame, only the second delta is used.
        Owner.Add<DragEvents>().Dragged.AddListener(pointer => (IsDrag, DragMove) = (true, pointer.Delta));
    }

    /// <summary>A number that stays the same for an object while it lives.</summary>
    public static string IdOf(SceneObject target) =>
        System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(target).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Clearing has to wait for this stage; done in Update, it could come before Test3DControll has
    /// read the drag.
    /// </summary>
    protected override void LateUpdate()
    {
        var move = IsDrag ? DragMove : Vector2.Zero;
        (_label.Text, IsDrag) = (FormattableString.Invariant($"X : {move.X}\nY : {move.Y}\n"), false);
    }

    [Template("dev/TouchTest")]
    private static SceneObject Layout() => Ui.Card("TouchPanel", 1200, 200).At(Anchor.Bottom, 0, 24).Blocking()
        .As<TouchTest>(panel => [panel._label = Ui.Label("Drag").Sized(400, 120)]).Owner;

    [DevTool("touch", "a drag turns the camera, and a click names a tile")]
    public sealed class Entry : DevTool
    {
        public override bool NeedsLogin => false;

        public override Task Open()
        {
            var (screen, camera) = (Sys.CmnUI.GeneralUI, Sys.CmnUI.Camera3D.Owner);
            (camera.Position, camera.EulerAngles) = (new Vector3(0, -0.5f, -8), Vector3.Zero);
            // Reuses a pointer that the camera already has, so opening the tool again adds no
            // second one.
            camera.GetOrAdd<ColliderPointer>();
            var tiles = new SceneObject("Tiles");
            // The panel is instantiated first because the camera's turner needs it. Both
            // components sit on the Tiles object, under which Touch3DTest then creates its tiles.
            tiles.Add(new Test3DControll { _touch = Templates.Instantiate("dev/TouchTest", screen).Require<TouchTest>(), _3dCam = camera });
            tiles.Add(new Touch3DTest
            {
                _label = Ui.Label("Click", Theme.OnPicture).Sized(400, 48).At(Anchor.Top, 0, -24).In(screen),
            });
            return Task.CompletedTask;
        }
    }
}
