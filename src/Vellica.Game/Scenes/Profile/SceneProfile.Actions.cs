/*
 * Opens the editors, lists and dialogs of the profile and sends what they decide to the server. An
 * opening method clears the waiting tap, then hands the editor a callback that leads to one of the
 * Submit methods. These share Submit, which changes the local data and redraws only after a reply
 * that is not null. Signature, text and skin editors close on success and stay open on a refusal.
 * The exchange, the friend dialog and the icon run their own sequences, because they wait for an
 * answer or block input.
 */
namespace Vellica.Game.Scenes.Profile;

// An edit is shown and kept only once the server has taken it.
public sealed partial class SceneProfile
{
    public void OpenNextRankEvaluationWindow()
    {
        ProfileUI.OpenNextRankActivity(_myRemainingExp);
        // ResetTap would not do here, as it closes the balloon that has just been opened.
        ProfileUI.FlagReset();
    }

    public void OpenSignatureEditWindow()
    {
        ResetTap();
        _cmnLoadingDialogController.SetConnectingDisp(false);
        ProfileUI.OpenEditSign(_signatureImage, _signatureMaskImage, drawn => SubmitSignature(drawn).Forget());
    }

    public void OpenSecretAnswerEditWindow()
    {
        ResetTap();
        _cmnLoadingDialogController.SetConnectingDisp(false);
        ProfileUI.OpenQueryAnsInputDialog(_profileDataModel, text => SubmitCatchphrase(text).Forget());
    }

    public void OpenSelfIntroductionEditWindow()
    {
        ResetTap();
        ProfileUI.OpenFreeMesInputDialog(_profileDataModel.selfIntroduction, text => SubmitIntroduction(text).Forget());
    }

    public void OpenBirthdayEditWindow()
    {
        ResetTap();
        ProfileUI.OpenBirthdayDialog(_profileDataModel.birthday, date => SubmitBirthday(date).Forget());
    }

    /// <summary>
    /// Needs the skin list, which FetchOwnProfile alone fills, so this is for the player's own
    /// profile.
    /// </summary>
    public void OpenBackgroundChangeWindow()
    {
        ResetTap();
        ProfileUI.OpenBgChangeList(_profileSkinDataModels!, _profileDataModel.profileSkinId, id => SubmitSkin(id).Forget());
    }

    public void OpenHashTagListWindow()
    {
        ResetTap();
        ProfileUI.OpenHashtagList();
    }

    public void OpenEvaluationListWindow()
    {
        ResetTap();
        ProfileUI.OpenActivityList();
    }

    /// <summary>
    /// FlagReset leaves an exchange standing, so its flag is cleared by hand together with the
    /// waiting tap. SelItem is left as it is.
    /// </summary>
    public async Task OpenExchangeWindow()
    {
        (ProfileUI.IsExchange, ProfileUI.IsTouch) = (false, false);
        var window = ProfileUI.SkinWindow;
        if (!window.IsExchangeEnough)
        {
            Notices.Show("交換チケット不足", "交換チケットが足りません。");
            return;
        }

        if (!await Notices.Answer((yes, no) => Notices.Ask("アイテムの交換", "選択したアイテムを交換します。\nよろしいですか？", yes, no)))
            return;
        // Read after the answer, so the offer is the one selected at that moment; with none,
        // nothing is sent.
        if (ProfileUI.GetExchangeSkinId() is not { } offer)
            return;
        if (await Connecting.While(Repository.ExchangeProfileSkin(offer)) is { } result)
            ExchangeProfileSkinChangeData(result);
        else
            Notices.Refused();
    }

    /// <summary>Parks the scene until the friend dialog has closed, or its change has been fetched.</summary>
    public async Task OpenFriendStatusWindow()
    {
        // Cleared first, or the same request would still be standing when Neutral watches the
        // flags again.
        ProfileUI.FlagReset();
        _Rno = StateForMoveTick.FriendState_Move;
        var isChanged = await Notices.Answer((completed, closed) =>
            GameManager.Instance.OpenFriendDialog(_profileDataModel, _statusDataModel.name, closed, _ => completed()));
        // Replaces the profile data and switches the friend button; the main view is not redrawn.
        if (isChanged)
            await FetchRelation();
        _Rno = StateForMoveTick.Neutral;
    }

    /// <summary>
    /// Needs the 3D idol and the icon maker, which exist only on the player's own profile. Input
    /// stays blocked until the upload has ended.
    /// </summary>
    public async Task GenerateCharacterIcon()
    {
        ResetTap();
        ProfileUI.CanPush = false;
        ProfileUI.SetIconMakeBgVis(true);
        ProfileUI.StartUploadAnim();
        var icon = await _Profile3D!.TakeIcon(_MakeIcon!);
        // Unlike the other edits, the icon is shown before the server has answered.
        // CharaIconCreateWait relies on this to let the fade-in start during the upload.
        if (icon is not null)
            ShowIcon(icon);

        // One that the server has not taken is not kept, so that the next visit takes another.
        var isSent = icon is not null
            && await Submit(Repository.UpdateMyProfile(thumbnailImage: icon.EncodePng()), () => Save(icon, MakeIcon.IconFile));
        // With no icon taken, nothing is sent and isSent is false, so the animation ends as a
        // failure and no notice appears.
        if (isSent)
            Notices.Show("アイコン更新", "アイコンを更新しました。");
        ProfileUI.SetIconMakeBgVis(false);
        ProfileUI.StopUploadAnim(isSent);
        ProfileUI.CanPush = true;
    }

    private void ResetTap()
    {
        ProfileUI.FlagReset();
        ProfileUI.CloseNextRankActivity();
    }

    /// <summary>
    /// The request is already under way when it is passed in. A null reply is a refusal: apply is
    /// not run, and the caller gets false.
    /// </summary>
    private async Task<bool> Submit(Task<string?> request, Action apply)
    {
        if (await Connecting.While(request) is null)
        {
            Notices.Refused();
            return false;
        }

        // Must come before the redraw, which reads the models and textures as they are at that
        // moment.
        apply();
        UpdateMainView();
        return true;
    }

    /// <summary>
    /// Owns the drawn texture: on success it becomes _signatureImage, on a refusal it is destroyed
    /// here.
    /// </summary>
    private async Task SubmitSignature(Texture drawn)
    {
        if (await Submit(Repository.UpdateMyProfile(signatureImage: drawn.EncodePng()), () => KeepSignature(drawn)))
            ProfileUI.CloseEditSign();
        else
            drawn.Destroy();
    }

    /// <summary>
    /// Empty text closes the dialog without a request and leaves the old catchphrase.
    /// </summary>
    private async Task SubmitCatchphrase(string text)
    {
        if (text == "" || await Submit(Repository.UpdateMyProfile(catchphrase: text), () => _profileDataModel.catchphrase = text))
            ProfileUI.CloseQueryAnsInputDialog();
    }

    /// <summary>
    /// Empty or unchanged text closes the dialog without a request, since the conditions are tested
    /// from left to right.
    /// </summary>
    private async Task SubmitIntroduction(string text)
    {
        if (text == "" || text == _profileDataModel.selfIntroduction
            || await Submit(Repository.UpdateMyProfile(selfIntroduction: text), () => _profileDataModel.selfIntroduction = text))
            ProfileUI.CloseFreeMesInputDialog();
    }

    private Task SubmitBirthday(string date) => Submit(Repository.UpdateMyProfile(birthday: date), () => _profileDataModel.birthday = date);

    private async Task SubmitSkin(string id)
    {
        var request = Repository.UpdateMyProfile(profileSkinId: id);
        if (await Submit(request, () => LoadSkin(_profileDataModel.profileSkinId = id)))
            ProfileUI.CloseBgChangeList();
    }

    /// <summary>
    /// Brings the local lists in line with the server's reply, then draws the skin window from
    /// them.
    /// </summary>
    private void ExchangeProfileSkinChangeData(ExchangeResultProfileSkinDataModel result)
    {
        _profileSkinDataModels!.ChangeProfileSkinForOwn(result.exchange.profileSkinId);
        UserItemData.Instance.SubItem(result.payment.paymentItemId, result.payment.paymentResult.payResult);
        ProfileUI.SkinWindow.Render(isGliding: true);
    }
}
