namespace Vellica.Game.Scenes.Home;

public sealed partial class SceneHome
{
    /// <summary>Leaves for the profile of someone on the friend list.</summary>
    public void ExportProfileJump(FriendListData data)
    {
        (m_SelectUserID, m_SelectUserName) = (data.PlayerId, data.PlayerName);
        Leave(JumpScene.Profile);
    }

    private void LeaveForOwnProfile()
    {
        m_SelectUserID = "";
        Leave(JumpScene.Profile);
    }

    private void Leave(JumpScene exit, float afterSeconds = 1)
    {
        Timer.Standby(afterSeconds);
        HomeUI.CanPush = false;
        jumpIndex = exit;
        Enter(RnoStatus.JumpScene);
    }

    private Task MoveJump()
    {
        if (!Timer.IsStandbyFlg)
        {
            _Rno = RnoStatus.Left;
            HomeUI.HideButton();
            JumpNextScene();
        }

        return Task.CompletedTask;
    }

    private void JumpNextScene()
    {
        switch (jumpIndex)
        {
            case JumpScene.Profile: JumpProfile(); break;
            case JumpScene.Coordinat: JumpCoord(); break;
            case JumpScene.CharaEdit: JumpMyCharaEdit(); break;
            case JumpScene.PromissShop: JumpPromissShop(); break;
            case JumpScene.JXShop: JumpJXShop(); break;
            case JumpScene.MovieTheater: JumpMovieTheater(); break;
            case JumpScene.PhotoStudio: JumpPhotoStudio(); break;
            case JumpScene.FriendBoard: JumpFriendBoard(); break;
            case JumpScene.Option: JumpOption(); break;
            case JumpScene.Bank: JumpBank(); break;
            case JumpScene.Snapround: JumpSnapround(); break;
            case JumpScene.Glossfeed: JumpGlossfeed(); break;
            // No exit chosen: no scene is asked for.
            default: break;
        }
    }

    // The selected user is empty for the player's own profile.
    private void JumpProfile()
    {
        SceneProfile.SetDisplayUser(m_SelectUserID, m_SelectUserName);
        Sys.QyxScene.ReqJump("SceneProfile");
    }

    private static void JumpCoord()
    {
        SceneCoordSelect.SetNormalMode();
        Sys.QyxScene.ReqJump("SceneCoordSelect");
    }

    // Face making dresses her in what she wears, with her looks as the server keeps them: her parts read behind the fade.
    private void JumpMyCharaEdit()
    {
        SceneMyCharaSelect._mode = SceneMyCharaSelect.Mode.MyCharaMake;
        Common3DController.ReadAheadDressing(
            SceneCharaRemakeFace.SelectingChara, ItemSetData.WornBy(m_MyCharaDataModel), m_MyCharaDataModel);
        Sys.QyxScene.ReqJump("SceneCharaRemakeFace");
    }

    private void JumpGlossfeed()
    {
        SceneGlossfeed.SetDisplayUserId(m_SelectUserID);
        Sys.QyxScene.ReqJump("SceneGlossfeed");
    }

    // The shop's banner or the promise's shop, and the promise that is played, were chosen before the jump.
    private static void JumpJXShop() => Sys.QyxScene.ReqJump("SceneShop");

    private static void JumpBank() => Sys.QyxScene.ReqJump("SceneChangeBank");

    private static void JumpSnapround() => Sys.QyxScene.ReqJump("SceneSnapround");

    private static void JumpPromissShop() => Sys.QyxScene.ReqJump("ScenePromiseShopJoin");

    private static void JumpMovieTheater() => Sys.QyxScene.ReqJump("SceneMovieTheater");

    private static void JumpPhotoStudio() => Sys.QyxScene.ReqJump("ScenePhotoStudio");

    private static void JumpFriendBoard() => Sys.QyxScene.ReqJump("SceneFriendBoard");

    private static void JumpOption() => Sys.QyxScene.ReqJump("SceneOption");
}
