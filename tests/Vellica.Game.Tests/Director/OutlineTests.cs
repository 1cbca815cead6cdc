using Vellica.Game.Director;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Director;

public sealed class OutlineTests : BackendTest
{
    public override void Dispose()
    {
        Screen.Resize(Screen.InitialWidth, Screen.InitialHeight);
        base.Dispose();
    }

    // A live's outline of thickness 1 at the base field of view is 0.7/1024 down and shrunk by the aspect across; a wider
    // camera thins it, and a screen standing on end shrinks it down instead. The depth bias is written as given.
    [Theory]
    [InlineData(1280, 720, 30, 1, 0.00038452147f, 0.00068359374f)]
    [InlineData(1000, 1000, 20, 1, 0.0008262192f, 0.0008262192f)]
    [InlineData(1366, 768, 45, 1.3f, 0.00039438746f, 0.00070147566f)]
    [InlineData(720, 1280, 45, 1.3f, 0.00070147566f, 0.00039458007f)]
    public void AnOutlineIsAsWideAsTheCameraAndTheScreenAllow(int width, int height, float fov, float thickness, float across, float down)
    {
        Screen.Resize(width, height);
        Sys.CmnUI.Camera3D.Require<Camera>().FieldOfView = fov;
        var director = TavoroChara3DManager.Instance;
        director.SetOutlineIngame();
        var material = new Material((Shader?)null);

        director.BindOutline(material, thickness, 0.25f);

        Assert.Equal((across, down, 0.25f, fov), (
            material.GetFloat("_regOutlineThicknessX"), material.GetFloat("_regOutlineThicknessY"),
            material.GetFloat("_regOutlineZBias"), director.m_Fov));
    }
}
