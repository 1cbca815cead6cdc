/*
 * Links the player's account to Google, LINE or Apple and unlinks it, keeping the shared list of
 * linked platforms and the row switches in step. A click reaches OnSocial, which decides from that
 * list whether to unlink, turn away, swap or link at once. Linking runs through ExecuteSocial, the
 * platform's sign-in and SocialBind; unlinking runs through RemoveSocial, whose callback starts
 * the new link in a swap. List and switch change only after the server has accepted. OnOpen copies
 * the list's state to the switches before the dialog shows.
 */
namespace Vellica.Game.Scenes.Title.Accounts;

/// <summary>The options' dialog that links the account to one platform at a time, or leads to the takeover password.</summary>
public sealed class SocialDialogOption : SocialDialogBase
{
    // Each platform's row, and the pictures of its switch: the "on" one covers the "off" one while the platform is linked.
    private SceneObject appleSocial = null!;
    private SceneObject appleSwitchOff = null!;
    private SceneObject appleSwitchOn = null!;
    private SceneObject googleSocial = null!;
    private SceneObject googleSwitchOff = null!;
    private SceneObject googleSwitchOn = null!;
    private SceneObject lineSocial = null!;
    private SceneObject lineSwitchOff = null!;
    private SceneObject lineSwitchOn = null!;
    private SceneObject takeoverAccount = null!;

    /// <summary>
    /// Holds SOCIAL_PLATFORM values as numbers and is read from the shared instance at each use, so
    /// OnSocial decides on the state at the time of the click.
    /// </summary>
    private static List<int> Linked => AccountSocialInfoList.instance.data;

    public void OnOpen()
    {
        // Sets unlinked platforms as well as linked ones, so a switch left on by an earlier
        // opening goes off when its platform has left the list.
        foreach (var platform in new[] { SOCIAL_PLATFORM.APPLE, SOCIAL_PLATFORM.LINE, SOCIAL_PLATFORM.GOOGLE })
            SetSwitchButton(platform, Linked.Contains((int)platform));
        On();
    }

    public void Close() => Off();

    /// <summary>Shows the "on" picture of a platform while it is linked; platforms without a row are left alone.</summary>
    public void SetSwitchButton(SOCIAL_PLATFORM platform, bool flag) => (platform switch
    {
        SOCIAL_PLATFORM.APPLE => appleSwitchOn,
        SOCIAL_PLATFORM.LINE => lineSwitchOn,
        SOCIAL_PLATFORM.GOOGLE => googleSwitchOn,
        _ => null,
    })?.SetActive(flag);

    internal static SocialDialogOption Layout(SceneObject takeoverPage) => Ui.Group("SocialDialogOption").As<SocialDialogOption>(dialog =>
    {
        // The page comes from the caller and is not placed among this dialog's children; the
        // password row only switches it on.
        dialog.takeoverAccount = takeoverPage;
        return
        [
            Ui.Dialog("Panel", LinkTitle, 704, 544,
                Ui.Label("Message", "連携しておくと、べつの端末に\nデータを引継ぎできるよ").At(Anchor.Top, 0, -72),
                Ui.Column("Ways", 12,
                    Ui.MenuRow("Password", "引継ぎパスワードを設定", Icon.Lock, 560).Cmn(SE_OK)
                        .OnClick(dialog, static d => Debounce(d.OnClick_PassortSocial)),
                    dialog.SwitchRow(SOCIAL_PLATFORM.GOOGLE, out dialog.googleSocial, out dialog.googleSwitchOff, out dialog.googleSwitchOn)
                        .OnClick(dialog, static d => d.OnClick_GoogleSocial()),
                    dialog.SwitchRow(SOCIAL_PLATFORM.LINE, out dialog.lineSocial, out dialog.lineSwitchOff, out dialog.lineSwitchOn)
                        .OnClick(dialog, static d => d.OnClick_LineSocial()),
                    dialog.SwitchRow(SOCIAL_PLATFORM.APPLE, out dialog.appleSocial, out dialog.appleSwitchOff, out dialog.appleSwitchOn)
                        .OnClick(dialog, static d => d.OnClick_AppleSocial())).At(Anchor.Bottom, 0, 56),
                Ui.Close().Cmn(SE_BACK).OnClick(dialog, static d => Debounce(d.Close))),
        ];
    });

    /// <summary>
    /// Both badges sit at the same spot with the linked one added last, so showing or hiding that
    /// one is enough to change the picture.
    /// </summary>
    private Button SwitchRow(SOCIAL_PLATFORM platform, out SceneObject row, out SceneObject switchOff, out SceneObject switchOn)
    {
        var button = PlatformRow(platform, "").With(
            Ui.Badge("Unlinked", "未連携", Theme.Secondary).At(Anchor.Right, -64).Keep(out switchOff),
            Ui.Badge("Linked", "連携中", Theme.Positive).At(Anchor.Right, -64).Keep(out switchOn));
        row = button.Owner;
        return button;
    }

    private void OnClick_AppleSocial() => Debounce(() =>
    {
        // Layout gives the switch rows no click sound, unlike the password row, so it is played
        // here.
        GameManager.Instance.PlaySE(SE_OK);
        OnSocial(SOCIAL_PLATFORM.APPLE);
    });

    private void OnClick_GoogleSocial() => Debounce(() =>
    {
        GameManager.Instance.PlaySE(SE_OK);
        OnSocial(SOCIAL_PLATFORM.GOOGLE);
    });

    private void OnClick_LineSocial() => Debounce(() =>
    {
        GameManager.Instance.PlaySE(SE_OK);
        OnSocial(SOCIAL_PLATFORM.LINE);
    });

    private void OnClick_PassortSocial()
    {
        takeoverAccount.SetActive(true);
        Close();
    }

    /// <summary>
    /// With LINE linked, a click on LINE asks to unlink it, one on Apple shows the maintenance
    /// notice, and one on Google asks to swap. With nothing linked, the sign-in starts without a
    /// question. The platform's own link is tested first, so a linked Apple account can still be
    /// removed.
    /// </summary>
    internal void OnSocial(SOCIAL_PLATFORM platform)
    {
        var name = GetPlayformName(platform);
        if (Linked.Contains((int)platform))
        {
            Notices.Ask(LinkTitle, $"{name}との\nアカウント連携を解除します。よろしいですか?", () => RemoveSocial(platform, null).Forget());
        }
        else if (Linked is [_, ..] && platform == SOCIAL_PLATFORM.APPLE)
        {
            // Apple's sign-in gives no token, so a swap would remove the old link and put nothing
            // in its place.
            UnderMaintenance();
        }
        else if (Linked is [var first, ..])
        {
            var old = (SOCIAL_PLATFORM)first;
            // The new sign-in waits in the callback of RemoveSocial, which is skipped when the
            // removal fails, so the old link is never given up on a mere click of the new row.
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

    // The loading indicator covers the dialog from the sign-in until the server has answered.
    internal void ExecuteSocial(SOCIAL_PLATFORM platform)
    {
        // SignIn does nothing for other values, so the indicator would go up with nothing to take
        // it down.
        if (platform is not (SOCIAL_PLATFORM.APPLE or SOCIAL_PLATFORM.LINE or SOCIAL_PLATFORM.GOOGLE))
            return;
        Indicator.SetDisp(true);
        SignIn(platform, token => SocialBind(platform, token));
    }

    internal async Task SocialBind(SOCIAL_PLATFORM platform, string token)
    {
        // A call without a reply leaves the list and the switch as they were.
        if (await Send(() => Sys.Repository.SocialBind((int)platform, token, onError: LeaveByErrorRoute)) is not { } reply)
            return;

        if (reply.status == 0)
        {
            Linked.Add((int)platform);
            SetSwitchButton(platform, true);
            Indicator.SetDisp(false);
        }
        else
        {
            SocialError(reply.status switch
            {
                1 => "別のプラットフォームと既に連携している",
                2 => "この連携アカウントはすでに使用されています。1つの連携アカウントに連携できるデータは1つまでとなります。",
                _ => "",
            });
        }
    }

    internal async Task RemoveSocial(SOCIAL_PLATFORM platform, Action? callback)
    {
        Indicator.SetDisp(true);
        // The outcome arrives through the callbacks, not as a return value. Only the success
        // callback sets the flag; on the error route it stays false and the list, the switch and
        // the swap are left alone.
        var removed = false;
        await Sys.Repository.SocialRemove((int)platform, _ => removed = true, LeaveByErrorRoute);
        if (!removed)
            return;

        AccountSocialInfoList.instance.RemovePlatform((int)platform);
        SetSwitchButton(platform, false);

        // Only Android keeps a Google session that outlives the link.
        if (OperatingSystem.IsAndroid())
            SignOut(platform);
        Indicator.SetDisp(false);
        // Has to come after the indicator is taken down: in a swap it runs ExecuteSocial, which
        // puts the indicator up again for the new sign-in. It is null for a plain unlink.
        callback?.Invoke();
    }
}
