namespace Vellica.Game.Scenes.Profile;

// An edit is shown and kept only once the server has taken it.
public sealed partial class SceneProfile
{
    public void OpenNextRankEvaluationWindow() => ProfileUI.NextRank.Open(_myRemainingExp);

    public void OpenSignatureEditWindow() =>
        ProfileUI.SignatureEditor.Open(_pictures.Signature, _pictures.SignatureMask, drawn => SubmitSignature(drawn).Forget());

    public void OpenSecretAnswerEditWindow() =>
        ProfileUI.CatchphraseEditor.Open(Keyboard, _profileDataModel.catchphrase, text => SubmitCatchphrase(text).Forget());

    public void OpenSelfIntroductionEditWindow() => ProfileUI.IntroductionEditor.Open(
        Keyboard, _profileDataModel.selfIntroduction, text => SubmitIntroduction(text).Forget());

    public void OpenBirthdayEditWindow() => ProfileUI.BirthdayPicker.Open(
        QyxUtil.GetBirthMonthFromBirthdayString(_profileDataModel.birthday),
        QyxUtil.GetBirthDateFromBirthdayString(_profileDataModel.birthday),
        date => Submit(Repository.UpdateMyProfile(birthday: date), () => _profileDataModel.birthday = date).Forget());

    public void OpenBackgroundChangeWindow() =>
        ProfileUI.OpenBgChangeList(_skins!, _profileDataModel.profileSkinId, id => SubmitSkin(id).Forget());

    public async Task OpenExchangeWindow()
    {
        var window = ProfileUI.SkinWindow;
        if (!window.IsExchangeEnough)
        {
            Notices.Show("交換チケット不足", "交換チケットが足りません。");
            return;
        }

        if (!await Notices.Answer((yes, no) => Notices.Ask("アイテムの交換", "選択したアイテムを交換します。\nよろしいですか？", yes, no)))
            return;
        if (await Connecting.While(Repository.ExchangeProfileSkin(window.SelectExchangeSkinId!)) is { } result)
            ExchangeProfileSkinChangeData(result);
        else
            Notices.Refused();
    }

    public async Task OpenFriendStatusWindow()
    {
        ProfileUI.CanPush = false;
        var isChanged = await Notices.Answer((completed, closed) =>
            GameManager.Instance.OpenFriendDialog(_profileDataModel, _statusDataModel.name, closed, _ => completed()));
        if (isChanged)
            await FetchRelation();
        ProfileUI.CanPush = true;
    }

    public async Task GenerateCharacterIcon()
    {
        ProfileUI.StartUploadAnim();
        var icon = await _Profile3D!.TakeIcon(_MakeIcon!);
        var isSent = icon is not null
            && await Submit(Repository.UpdateMyProfile(thumbnailImage: icon.EncodePng()), () => _pictures.KeepIcon(icon));
        ProfileUI.StopUploadAnim(isSent);
        if (isSent)
            Notices.Show("アイコン更新", "アイコンを更新しました。");
        else
            icon?.Destroy();
    }

    private async Task<bool> Submit(Task<string?> request, Action apply)
    {
        if (await Connecting.While(request) is null)
        {
            Notices.Refused();
            return false;
        }

        apply();
        UpdateMainView();
        return true;
    }

    private async Task SubmitSignature(Texture drawn)
    {
        if (await Submit(Repository.UpdateMyProfile(signatureImage: drawn.EncodePng()), () => _pictures.KeepSignature(drawn)))
            ProfileUI.SignatureEditor.Off();
        else
            drawn.Destroy();
    }

    private async Task SubmitCatchphrase(string text)
    {
        if (text == "" || await Submit(Repository.UpdateMyProfile(catchphrase: text), () => _profileDataModel.catchphrase = text))
            ProfileUI.CatchphraseEditor.Off();
    }

    private async Task SubmitIntroduction(string text)
    {
        if (text == "" || text == _profileDataModel.selfIntroduction
            || await Submit(Repository.UpdateMyProfile(selfIntroduction: text), () => _profileDataModel.selfIntroduction = text))
            ProfileUI.IntroductionEditor.Off();
    }

    private async Task SubmitSkin(string id)
    {
        var request = Repository.UpdateMyProfile(profileSkinId: id);
        if (await Submit(request, () => _pictures.LoadSkin(_profileDataModel.profileSkinId = id)))
            ProfileUI.CloseBgChangeList();
    }

    private void ExchangeProfileSkinChangeData(ExchangeResultProfileSkinDataModel result)
    {
        _skins!.ChangeProfileSkinForOwn(result.exchange.profileSkinId);
        UserItemData.Instance.SubItem(result.payment.paymentItemId, result.payment.paymentResult.payResult);
        ProfileUI.SkinWindow.Render();
    }
}
