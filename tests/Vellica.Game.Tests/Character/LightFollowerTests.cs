/*
 * Checks, by running one late update by hand, which way a directional light faces for a given
 * camera rotation and light angles.
 */
using System.Numerics;
using Vellica.Engine.Maths;
using Vellica.Game.Character.Lighting;

namespace Vellica.Game.Tests.Character;

public sealed class LightFollowerTests : EngineTest
{
    // The light takes the camera's heading and its own tilt; the camera's pitch and the vertical angle change nothing.
    [Theory]
    [InlineData(0, 90, 0f, 0f, 1, 0, 0)]
    [InlineData(40, 0, 30f, 0f, 0, -0.5f, 0.8660254f)]
    [InlineData(-25, 0, 30f, 60f, 0, -0.5f, 0.8660254f)]
    public void TheKeyLightFollowsTheCamerasHeadingAtItsOwnTilt(
        float cameraPitch, float cameraYaw, float tilt, float vertical, float x, float y, float z)
    {
        var camera = new SceneObject("MainCamera") { Rotation = Rotations.Euler(cameraPitch, cameraYaw, 0) };
        var light = new SceneObject("DirectionalLight").Add<DirLight>();
        (light.HorizontalAngle, light.VerticalAngle) = (new Vector3(tilt, 0, 0), new Vector3(vertical, vertical, vertical));

        light.LateUpdateSub();

        // Nothing here hands the camera to the light, so this shows that the light found it by
        // itself.
        Assert.Same(camera, light.CameraObj);
        // A tilt of 30 at heading 0 gives (0, -sin 30°, cos 30°); the distance must round to 0 at
        // four decimals, which bounds all three components at once.
        Assert.Equal(0, Vector3.Distance(new Vector3(x, y, z), light.Owner.Forward), 4);
    }
}
