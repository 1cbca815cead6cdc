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
            JumpNextScene();
        }

        return Task.CompletedTask;
    }

    private void JumpNextScene()
    {
        HandOver();
        Sys.QyxScene.ReqJump(jumpIndex switch
        {
            JumpScene.Profile => "SceneProfile",
            JumpScene.Coordinat => "SceneCoordSelect",
            JumpScene.CharaEdit => "SceneCharaRemakeFace",
            JumpScene.PromissShop => "ScenePromiseShopJoin",
            JumpScene.JXShop => "SceneShop",
            JumpScene.MovieTheater => "SceneMovieTheater",
            JumpScene.PhotoStudio => "ScenePhotoStudio",
            JumpScene.FriendBoard => "SceneFriendBoard",
            JumpScene.Option => "SceneOption",
            JumpScene.Bank => "SceneChangeBank",
            JumpScene.Snapround => "SceneSnapround",
            JumpScene.Glossfeed => "SceneGlossfeed",
            _ => throw new InvalidOperationException("No exit has been chosen."),
        });
    }

    // The selected user is empty for the player's own profile.
    private void HandOver()
    {
        switch (jumpIndex)
        {
            case JumpScene.Profile:
                SceneProfile.SetDisplayUser(m_SelectUserID, m_SelectUserName);
                break;
            case JumpScene.Coordinat:
                SceneCoordSelect.SetNormalMode();
                break;
            case JumpScene.Glossfeed:
                SceneGlossfeed.SetDisplayUserId(m_SelectUserID);
                break;
            case JumpScene.CharaEdit:
                SceneMyCharaSelect._mode = SceneMyCharaSelect.Mode.MyCharaMake;
                break;
        }
    }
}
