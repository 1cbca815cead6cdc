namespace Vellica.Game.Scenes.Profile;

/// <summary>Turns the tap that waits on the profile screen into an operation of the scene.</summary>
public sealed class SceneProfileEventHandler(SceneProfile scene, ProfileUIController ui)
{
    public void Watch()
    {
        if (ui.Tapped is not { } tap)
            return;
        ui.FlagReset();
        ui.NextRank.Close();
        ActionOf(tap)?.Invoke();
    }

    private Action? ActionOf(ProfileTap tap) => tap switch
    {
        ProfileTap.Back => () => scene.JumpToOtherScene(SceneProfile.JumpScene.Praza),
        ProfileTap.Glossa => () => scene.JumpToOtherScene(SceneProfile.JumpScene.Glossfeeds),
        ProfileTap.NickName => () => scene.JumpToOtherScene(SceneProfile.JumpScene.CharaRemakeName),
        ProfileTap.LikeCoord => () => scene.JumpToOtherScene(SceneProfile.JumpScene.Coordinat),
        ProfileTap.Hashtag => ui.OpenHashtagList,
        ProfileTap.FavList => ui.OpenActivityList,
        ProfileTap.FriendReq => () => scene.OpenFriendStatusWindow().Forget(),
        ProfileTap.Icon => () => scene.GenerateCharacterIcon().Forget(),
        ProfileTap.Favrite => scene.OpenNextRankEvaluationWindow,
        ProfileTap.EditQuery => scene.OpenSecretAnswerEditWindow,
        ProfileTap.Introduction => scene.OpenSelfIntroductionEditWindow,
        ProfileTap.EditSign => scene.OpenSignatureEditWindow,
        ProfileTap.BgChange => scene.OpenBackgroundChangeWindow,
        ProfileTap.Birthday => scene.OpenBirthdayEditWindow,
        ProfileTap.Exchange => () => scene.OpenExchangeWindow().Forget(),
        _ => null,
    };
}
