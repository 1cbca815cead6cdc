namespace Vellica.Game.Live.Play;

/// <summary>Sets the common 3D camera, the light and the idols' outlines up for a stage, and back for the menus.</summary>
public static class LiveView
{
    public const float Near = 1;
    public const float Far = 10000;

    public static void Enter()
    {
        var camera = Sys.CmnUI.Camera3D;
        (camera.Near, camera.Far) = (Near, Far);
        camera.Owner.SetParent(null);
        TavoroChara3DManager.Instance.SetOutlineIngame();
        Light.AmbientColor = new Color(0.5f, 0.5f, 0.5f, 1);
    }

    public static void Leave()
    {
        Sys.CmnUI.ResetCamera3DParent();
        TavoroChara3DManager.Instance.SetOutlineMenu();
    }
}
