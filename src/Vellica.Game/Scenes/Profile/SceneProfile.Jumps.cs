/*
 * Leaves the profile for another scene. JumpToOtherScene clears the waiting tap, blocks input,
 * lets HandOver set the static values for the target, and then requests the jump by scene name.
 * The way back depends on the name of the previous scene.
 */
namespace Vellica.Game.Scenes.Profile;

public sealed partial class SceneProfile
{
    /// <summary>
    /// Praza has no arm of its own in the jump, so it leads home.
    /// </summary>
    public enum JumpScene { CharaMake, CharaRemakeName, CharaRemakeFace, Coordinat, Praza, Glossfeeds, Back }

    public void JumpToOtherScene(JumpScene target)
    {
        ProfileUI.FlagReset();
        ProfileUI.CloseNextRankActivity();
        ProfileUI.CanPush = false;
        HandOver(target);
        Sys.QyxScene.ReqJump(target switch
        {
            JumpScene.CharaMake => "SceneCharaMake",
            JumpScene.CharaRemakeName => QyxDef.SUBSCENE_CHARAREMAKE_NAME,
            JumpScene.CharaRemakeFace => QyxDef.SUBSCENE_CHARAREMAKE_FACE,
            JumpScene.Coordinat => QyxDef.SUBSCENE_COORDSELECT,
            JumpScene.Glossfeeds => QyxDef.SUBSCENE_GLOSSFEED,
            JumpScene.Back when CanReturn => Sys.QyxScene._PrevSceneName,
            _ => QyxDef.SUBSCENE_HOME,
        });
    }

    private bool CameFromOwnProfile => !IsOwn && Sys.QyxScene._PrevSceneName == QyxDef.SUBSCENE_PROFILE;

    /// <summary>
    /// A visit from the friend list goes back there, while one from the coordinate selection goes
    /// home.
    /// </summary>
    private bool CanReturn =>
        CameFromOwnProfile || Sys.QyxScene._PrevSceneName is QyxDef.SUBSCENE_FRIENDBOARD or QyxDef.SUBSCENE_FRIENDLIST;

    private void HandOver(JumpScene target)
    {
        switch (target)
        {
            case JumpScene.Coordinat:
                SceneCoordSelect.SetNormalMode();
                SceneCoordSelect.s_FavoriteCoordinateItemId = _profileDataModel.favoriteCoordinateItemId;
                break;
            // From the player's own profile no user id is handed over, and the feed's setting
            // stays as it was.
            case JumpScene.Glossfeeds when !IsOwn:
                SceneGlossfeed.SetDisplayUserId(mPlayerId);
                break;
            // Her own profile comes back; whom she last saw stays named for the next visit.
            case JumpScene.Back when CameFromOwnProfile:
                mProfType = ProfType.Player;
                break;
        }
    }
}
