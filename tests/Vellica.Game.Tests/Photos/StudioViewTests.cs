/*
 * Drives the studio's 3D controller with gestures and checks where the camera and the idol end up.
 * Each test starts from the pose that CharaReset gives, with the camera at a z of 14000, then
 * calls the gesture methods directly and reads the result through GetCamPos or GetCharaRot. Drags
 * and zooms far beyond the range are used to find the limits. The last two tests cover the
 * centring of a new pose and the state of a touch area.
 */
using System.Reflection;
using Vellica.Game.Repository.Cameras;
using Vellica.Game.Scenes.Photos;
using Vellica.Game.Scenes.Photos.Studio;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Photos;

/// <summary>How far the studio's gestures may take the camera and the idol.</summary>
public sealed class StudioViewTests : BackendTest
{
    private readonly PhotoStudio3DController _view = new SceneObject("Studio").Add<PhotoStudio3DController>();

    public StudioViewTests() => _view.CharaReset();

    /// <summary>
    /// Rotations read back from 0 to 360, so a tilt held at -30 degrees shows as 330.
    /// </summary>
    [Theory]
    [InlineData(45, 1, 0, 30)]
    [InlineData(-45, 1, 0, 330)]
    [InlineData(10, 1, 0, 10)]
    public void SheTiltsNoMoreThanThirtyDegrees(float angle, float x, float y, float tilt)
    {
        _view.AddPlayerRotAxis(angle, new Vector3(x, y, 0));

        Assert.Equal(tilt, _view.GetCharaRot().X, 1);
    }

    [Fact]
    public void SheTurnsFreelyUprightAndAZeroDragLeavesHer()
    {
        // Half a degree for each unit of drag, in the opposite direction: -500 gives 250.
        _view.CharaRot(new Vector2(-500, 0));
        var turned = _view.GetCharaRot();
        _view.CharaRot(Vector2.Zero);

        Assert.Equal((0f, 250f, 0f), (turned.X, turned.Y, turned.Z), new AngleComparer());
        Assert.Equal(turned, _view.GetCharaRot());
    }

    [Fact]
    public void ThePanAndTheZoomStopAtTheirLimits()
    {
        _view.CharaMove(new Vector2(100000, 100000));
        // The limits scale with the distance over 15000: at 14000 the sideways limit is 4250 *
        // 14000 / 15000, about 3967. A drag upwards in y takes the camera down.
        AssertCamera(4250 * 14000 / 15000f, -4250 * 14000 / 15000f, 14000);

        // The nearer the camera, the narrower the limits.
        _view.CharaZoom(-100000);
        _view.CharaMove(new Vector2(-100000, -100000));
        // The limits in y are uneven: 4250 downwards but 6250 upwards, here scaled by the nearest
        // distance, 8000.
        AssertCamera(-4250 * 8000 / 15000f, 6250 * 8000 / 15000f, 8000);

        _view.CharaZoom(100000);
        Assert.Equal(15000, _view.GetCamPos().Z, 1);
    }

    // A zoom moves the camera along the line from her pivot, wherever the pivot stands.
    [Theory]
    [InlineData(0, 0, -100, 353.571, 11000)]
    [InlineData(0, 0, -300, 257.143, 8000)]
    [InlineData(0, 0, 100, 482.143, 15000)]
    [InlineData(100, 2000, -100, 420.833, 13000)]
    public void AZoomFollowsTheLineFromHerPivot(float pivotY, float pivotZ, float amount, float y, float z)
    {
        // The pivot must be placed before the zoom. In the last row the line runs from (100, 2000)
        // in y and z to the camera at (450, 14000); the zoom ends 11000 from the pivot in z, so y
        // is 100 + 350 * 11000 / 12000 = 420.833.
        _view.SetPlayerPos(0, pivotY, pivotZ);
        _view.CharaZoom(amount);

        AssertCamera(0, y, z);
    }

    // Each pose brings her waist onto the pivot just before the camera draws, and the hook that does it goes with it.
    [Fact]
    public void ANewPoseCentresHerWaistOnceAndLeavesNoHook()
    {
        var idol = new SceneObject("Idol");
        var waist = new SceneObject("waist", new SceneObject("hip", new SceneObject("Global_SRT", idol)));
        // Private members are reached by name, so renaming one in the controller breaks this test
        // when it runs, not when it compiles.
        typeof(PhotoStudio3DController).GetField("m_PlayerObj", BindingFlags.NonPublic | BindingFlags.Instance)!.SetValue(_view, idol);
        var pivot = (SceneObject)typeof(PhotoStudio3DController).GetProperty("m_PlayerRoot", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(_view)!;
        idol.SetParent(pivot);
        waist.Position = pivot.Position + new Vector3(3, 95, -2);
        var camera = Sys.CmnUI.Camera3D.Owner;

        typeof(PhotoStudio3DController).GetMethod("CharaPosAutoAdjust", BindingFlags.NonPublic | BindingFlags.Instance)!.Invoke(_view, null);
        // Nothing is drawn here, so the hook that the adjustment put on the camera is called by
        // hand; the frame after it lets the hook's removal take effect.
        camera.Require<RendEventHelper>().OnPreRender();
        Frames();
        Assert.True(Vector3.Distance(waist.Position, pivot.Position) < 0.001f, $"Her waist is at {waist.Position}.");
        Assert.Empty(camera.GetAll<RendEventHelper>());
    }

    // A copy of an area starts with no press of its original's; a drag's step is kept until it is reset.
    [Fact]
    public void ATouchAreaStartsClearAndKeepsADragsStep()
    {
        var area = new SceneObject("Area").Add<PhotoStudioInputController>();
        Frames();
        area.OnPress(true);
        area.OnDrag(3, 4);
        // Cloned in the middle of a press and a drag, when there is state that could be copied.
        var copy = area.Owner.Clone().Require<PhotoStudioInputController>();
        Frames();

        Assert.Equal((true, new Vector2(3, 4), true), (area.IsPress, area.Delta, area.m_NowDrag));
        Assert.Equal((false, false, Vector2.Zero), (copy.IsPress, copy.m_NowDrag, copy.Delta));
        area.ResetDelta();
        Assert.Equal((Vector2.Zero, false), (area.Delta, area.m_NowDrag));
    }

    /// <summary>
    /// Allows half a unit, since the scaled limits are fractions and the expected values are
    /// rounded.
    /// </summary>
    private void AssertCamera(float x, float y, float z)
    {
        var camera = _view.GetCamPos();
        Assert.True(Vector3.Distance(new(x, y, z), camera) < 0.5f, $"The camera is at {camera}.");
    }

    /// <summary>
    /// Compares angles around the circle, so that 0 and 359.95 count as equal.
    /// </summary>
    private sealed class AngleComparer : IEqualityComparer<(float, float, float)>
    {
        public bool Equals((float, float, float) a, (float, float, float) b) =>
            Close(a.Item1, b.Item1) && Close(a.Item2, b.Item2) && Close(a.Item3, b.Item3);

        /// <summary>
        /// Angles that are equal within a tolerance must share a hash, which only a constant can
        /// guarantee.
        /// </summary>
        public int GetHashCode((float, float, float) angles) => 0;

        /// <summary>
        /// Wraps the difference to between -180 and 180. Adding 540 keeps the value positive, since
        /// % keeps the sign: for 0 and 359.95, -359.95 + 540 = 180.05, less 180 is 0.05.
        /// </summary>
        private static bool Close(float a, float b) => Math.Abs(((a - b) % 360 + 540) % 360 - 180) < 0.1f;
    }
}
