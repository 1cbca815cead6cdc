namespace Vellica.Game.Scenes.Title.Accounts;

/// <summary>The options' dialog that links the account to one platform at a time, or leads to the takeover password.</summary>
public sealed class SocialDialogOption : SocialDialogBase
{
    private readonly Dictionary<SOCIAL_PLATFORM, SceneObject> _switchesOn = [];

    private SceneObject takeoverAccount = null!;

    private static List<int> Linked => AccountSocialInfoList.instance.data;

    public void OnOpen()
    {
        ShowSwitches();
        On();
    }

    public void Close() => Off();

    internal static SocialDialogOption Layout(SceneObject takeoverPage) => Ui.Group("SocialDialogOption").As<SocialDialogOption>(dialog =>
    {
        dialog.takeoverAccount = takeoverPage;
        return
        [
            Ui.Dialog("Panel", LinkTitle, 704, 544,
                Ui.Label("Message", "連携しておくと、べつの端末に\nデータを引継ぎできるよ").At(Anchor.Top, 0, -64),
                Ui.Column("Ways", 12,
                    Ui.MenuRow("Password", "引継ぎパスワードを設定", Icon.Lock, 560).Cmn(SE.OK)
                        .OnClick(dialog, static d => Debounce(d.OnClick_PassortSocial)),
                    dialog.SwitchRow(SOCIAL_PLATFORM.GOOGLE),
                    dialog.SwitchRow(SOCIAL_PLATFORM.LINE),
                    dialog.SwitchRow(SOCIAL_PLATFORM.APPLE)).At(Anchor.Bottom, 0, 56),
                Ui.Close().Cmn(SE.BACK).OnClick(dialog, static d => Debounce(d.Close))),
        ];
    });

    private Button SwitchRow(SOCIAL_PLATFORM platform)
    {
        var mark = Ui.Badge("Linked", "連携中", Theme.Positive).At(Anchor.Right, -64);
        _switchesOn[platform] = mark.Owner;
        return PlatformRow(platform, "").With(mark).Cmn(SE.OK).OnClick(this, dialog => Debounce(() => dialog.OnSocial(platform)));
    }

    private void ShowSwitches()
    {
        foreach (var (platform, mark) in _switchesOn)
            mark.SetActive(Linked.Contains((int)platform));
    }

    private void OnClick_PassortSocial()
    {
        takeoverAccount.SetActive(true);
        Close();
    }

    private void OnSocial(SOCIAL_PLATFORM platform)
    {
        var name = GetPlayformName(platform);
        if (Linked.Contains((int)platform))
        {
            Notices.Ask(LinkTitle, $"{name}との\nアカウント連携を解除します。よろしいですか?", () => RemoveSocial(platform, null).Forget());
        }
        else if (Linked is [var first, ..] && platform != SOCIAL_PLATFORM.APPLE)
        {
            var old = (SOCIAL_PLATFORM)first;
            Notices.Ask(
                LinkTitle,
                $"{GetPlayformName(old)}とのアカウント連携を解除し新たに{name}とのアカウント連携をします。よろしいですか?",
                () => RemoveSocial(old, () => ExecuteSocial(platform)).Forget());
        }
        else
        {
            ExecuteSocial(platform);
        }
    }

    private void ExecuteSocial(SOCIAL_PLATFORM platform) => SignIn(platform, token => SocialBind(platform, token));

    private async Task SocialBind(SOCIAL_PLATFORM platform, string token)
    {
        Indicator.SetDisp(true);
        if (await Sys.Repository.SocialBind((int)platform, token, onError: LeaveByErrorRoute) is not { } reply)
            return;

        Indicator.SetDisp(false);
        if (reply.status == 0)
            Linked.Add((int)platform);
        else if (reply.status == 1)
            SocialError("別のプラットフォームと既に連携している");
        else if (reply.status == 2)
            SocialError("この連携アカウントはすでに使用されています。1つの連携アカウントに連携できるデータは1つまでとなります。");
        else
            SocialError("");
        ShowSwitches();
    }

    private async Task RemoveSocial(SOCIAL_PLATFORM platform, Action? callback)
    {
        Indicator.SetDisp(true);
        if (await Sys.Repository.SocialRemove((int)platform, onError: LeaveByErrorRoute) is null)
            return;

        AccountSocialInfoList.instance.RemovePlatform((int)platform);
        ShowSwitches();
        SignOut(platform);
        Indicator.SetDisp(false);
        callback?.Invoke();
    }
}
