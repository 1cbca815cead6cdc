/*
 * Routes a waiting tap to one handler. Watch is the entry point: it returns while the controller
 * reports no touch, otherwise asks ActionOf for the handler matching the raised flag and runs it.
 * Apart from OnTapEmpty, the handlers only pass the request to the scene and do not touch the
 * flags themselves. No state is kept here beyond the scene and controller passed in.
 */
namespace Vellica.Game.Scenes.Profile;

/// <summary>Turns the tap that waits on the profile screen into an operation of the scene, one a frame.</summary>
public sealed class SceneProfileEventHandler(SceneProfile scene, ProfileUIController ui)
{
    public void Watch()
    {
        // Without this check a frame with no tap would fall through to OnTapEmpty and close the
        // next-rank popup.
        if (!ui.IsTouch)
            return;
        // ActionOf only picks the method; the second pair of parentheses runs it. With IsBack and
        // IsIcon both raised, OnTapBackButton runs and the icon tap is passed over.
        ActionOf()();
    }

    public void OnTapBackButton() => scene.JumpToOtherScene(SceneProfile.JumpScene.Praza);

    public void OnTapGlossaButton() => scene.JumpToOtherScene(SceneProfile.JumpScene.Glossfeeds);

    public void OnTapHashTagListButton() => scene.OpenHashTagListWindow();

    public void OnTapEvaluationListButton() => scene.OpenEvaluationListWindow();

    /// <summary>
    /// Opens the same window as the list button, without passing on which item was tapped.
    /// </summary>
    public void OnTapEvaluationListItemButton() => scene.OpenEvaluationListWindow();

    /// <summary>
    /// Forget means the opening is not awaited, so Watch returns without its result.
    /// </summary>
    public void OnTapFriendStatusButton() => scene.OpenFriendStatusWindow().Forget();

    public void OnTapCharacterIconEditButton() => scene.GenerateCharacterIcon().Forget();

    public void OnTapEvaluationNumber() => scene.OpenNextRankEvaluationWindow();

    public void OnTapNickname() => scene.JumpToOtherScene(SceneProfile.JumpScene.CharaRemakeName);

    public void OnTapSecretQuestion() => scene.OpenSecretAnswerEditWindow();

    public void OnTapSelfIntroduction() => scene.OpenSelfIntroductionEditWindow();

    public void OnTapSignature() => scene.OpenSignatureEditWindow();

    public void OnTapFavoriteCoordinateItem() => scene.JumpToOtherScene(SceneProfile.JumpScene.Coordinat);

    public void OnTapBackgroundChangeButton() => scene.OpenBackgroundChangeWindow();

    public void OnTapBirthday() => scene.OpenBirthdayEditWindow();

    public void OnTapExchange() => scene.OpenExchangeWindow().Forget();

    /// <summary>A tap that asked for nothing the scene does: it only puts the next-rank popup away.</summary>
    public void OnTapEmpty()
    {
        // No scene method runs on this path, so the flags are lowered here.
        ui.FlagReset();
        ui.CloseNextRankActivity();
    }

    // The first flag raised decides, in this order.
    private Action ActionOf() => ui switch
    {
        { IsBack: true } => OnTapBackButton,
        { IsGlossa: true } => OnTapGlossaButton,
        { IsHashtag: true } => OnTapHashTagListButton,
        { IsFavList: true } => OnTapEvaluationListButton,
        { IsFavListItem: true } => OnTapEvaluationListItemButton,
        { IsFriendReq: true } => OnTapFriendStatusButton,
        { IsIcon: true } => OnTapCharacterIconEditButton,
        { IsFavrite: true } => OnTapEvaluationNumber,
        { IsNickName: true } => OnTapNickname,
        { IsEditQuery: true } => OnTapSecretQuestion,
        { IsIntroduction: true } => OnTapSelfIntroduction,
        { IsEditSign: true } => OnTapSignature,
        { IsLikeCoord: true } => OnTapFavoriteCoordinateItem,
        { IsBgChange: true } => OnTapBackgroundChangeButton,
        { IsBirthday: true } => OnTapBirthday,
        { IsExchange: true } => OnTapExchange,
        _ => OnTapEmpty,
    };
}
