namespace Vellica.DevTools.LiveViewers.Stages;

/// <summary>A tool that looks at a stage through the common 3D camera, from the seats.</summary>
public abstract class StageTool : DevTool
{
    public override async Task Open()
    {
        var camera = Sys.CmnUI.Camera3D;
        camera.Owner.SetParent(null);
        (camera.Near, camera.Far, camera.FieldOfView) = (1, 10000, 40);
        camera.Owner.Position = new Vector3(0, 22, 90);
        Show(camera.Owner);
        await Wait.NextFrame();
    }

    protected abstract void Show(SceneObject camera);
}
