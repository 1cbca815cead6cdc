namespace Vellica.DevTools.ModelViewer2;

/// <summary>Loads the menus' motion lists for the viewer.</summary>
public sealed class ModelViewer23Dcontroller : Common3DController
{
    /// <summary>The motion lists, by their sheet names.</summary>
    public enum Motion
    {
        charaMake_listSheet1, charaSelect_listSheet1, coordselect_listSheet1, home_list_1Sheet1, home_listSheet1,
        photoStudio_listSheet1, profile_listSheet1, result_listSheet1, result_listSheet2, shop_listSheet1, bondchit_motionSheet1,
    }

    public void InitMotion(Motion motion)
    {
        StopMotion();
        MotionInit(motion == Motion.home_list_1Sheet1 ? "home_list 1Sheet1" : motion.ToString());
    }
}
