using Vellica.DevTools.LiveViewers;

namespace Vellica.DevTools.Viewers.Shoot;

/// <summary>Opens the <see cref="SnaproundViewer"/>, after signing in as the viewers do.</summary>
[DevTool("shoot-viewer", "the places and situations of the photo shoot")]
public sealed class SnaproundViewerTool() : ScreenTool(SnaproundViewer.Template)
{
    /// <exception cref="StartupException">There is no account, or a table did not arrive.</exception>
    public override async Task Open()
    {
        Sys.DataStore.UserData.InitMyCharacter();
        TavoroChara3DManager.Instance.SetViewerMode();
        var masters = MasterDataManager.Instance;
        await TavoroViewer.GetMasterData(
            masters.LoadCoordinateItemMaster, masters.LoadCoordinateItemSetMaster, masters.LoadCoordinateItemHashTagMaster,
            masters.LoadOfficialCharacterMaster, masters.LoadShootingPlaceMaster, masters.LoadShootingSituationMaster);
        await TestLogin.Download();

        // The viewer's screen stands beside the common UI, which it hides.
        Templates.Instantiate(SnaproundViewer.Template);
    }
}
