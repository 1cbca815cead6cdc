using Vellica.Engine.Rendering;

namespace Vellica.Engine.Tests.Rendering;

public sealed class CameraTests : EngineTest
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(720, 1280)]
    [InlineData(1920, 720)]
    public void AWindowOfAnyShapeSeesAllOfTheWideView(int width, int height)
    {
        Screen.Resize(width, height);
        try
        {
            var camera = new SceneObject("Camera") { Position = new Vector3(0, 0, -10) }
                .Add(new Camera { FieldOfView = 30, KeepsWidthBelow = 16f / 9 });
            var top = 10 * MathF.Tan(15 * Calc.DegToRad);
            var corner = camera.WorldToViewport(new Vector3(top * 16 / 9, top, 0));

            // The corner of the 16:9 view is inside the picture, and on its edge across or up.
            Assert.InRange(corner.X, 0.5f, 1.0001f);
            Assert.InRange(corner.Y, 0.5f, 1.0001f);
            Assert.Equal(1, MathF.Max(corner.X, corner.Y), 3);

            // A viewport keeps the proportions that the whole picture gives, as the UI around it does.
            camera.Viewport = new Rect(0, 0, 0.5f, 1);
            Assert.Equal(corner.Y, camera.WorldToViewport(new Vector3(0, top, 0)).Y, 3);

            // Into a texture it films as it is told.
            camera.Target = new RenderTarget(512, 512, depth: false);
            Assert.Equal(1, camera.WorldToViewport(new Vector3(0, top, 0)).Y, 3);
        }
        finally
        {
            Screen.Resize(Screen.InitialWidth, Screen.InitialHeight);
        }
    }
}
