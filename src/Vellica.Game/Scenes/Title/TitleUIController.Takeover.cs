/*
 * Moves an existing account to this device by means of a takeover ID and password. The title's
 * button leads through a version check to the social dialog, while the first-run dialog opens that
 * one directly, and m_IsTakeOverFromButton remembers which it was. AccountTakeOverTask sends the
 * entries, and a failure comes back to the emptied entry dialog through a notice. A success
 * replaces the local account first, and closing its dialog starts the title anew with that
 * account.
 */
using System.Text.RegularExpressions;

namespace Vellica.Game.Scenes.Title;

public sealed partial class TitleUIController
{
    /// <summary>
    /// Indexed by the values of TakeOverFailureType, so both must keep the same order: Locked is 2
    /// and takes the third message.
    /// </summary>
    private static readonly string[] TakeOverFailureMessageList =
    [
        "入力したID、または引継ぎパスワードに\n誤りがあります。",
        "入力したIDは無効です。\n引継ぎパスワードを再設定してください。",
        "入力したIDはロックされました。\n引継ぎパスワードを再設定してください。",
    ];

    private SocialDialog socialDialog = null!;
    private SceneObject _accTakeoverDialog = null!;
    private SceneObject _sucTakeoverDialog = null!;
    private TextField _accIdLabel = null!;
    private TextField _accPassLabel = null!;

    // The takeover began at the title's own button, so leaving it does not go back to the first-run dialog.
    private bool m_IsTakeOverFromButton;

    private enum TakeOverFailureType { Mismatch, Invalid, Locked }

    public void SetAccountId(string text) => _accIdLabel.Text = text;

    public void SetAccountPass(string text) => _accPassLabel.Text = text;

    private void OnClickTakeoverButton() => Debounce(() => BeginTakeover().Forget());

    private async Task BeginTakeover()
    {
        Sys.QyxScene.NetworkErrorDialogReset(false);
        m_IsTakeOverFromButton = true;
        // A failed version check ends the takeover here, before the social dialog opens.
        if (!await GetVersionTask())
            return;
        Indicator.SetConnectingDisp(false);
        socialDialog.OpenDialog();
    }

    private void OnCloseTakeOver()
    {
        // Coming from the first-run dialog, the player gets it back. The flag is cleared either
        // way, so that it does not carry over to the next takeover.
        if (!m_IsTakeOverFromButton)
            OpenNewAccountDialog();
        m_IsTakeOverFromButton = false;
    }

    private void OpenAccountTakeoverDialog()
    {
        _accTakeoverDialog.SetActive(true);
        // Emptied at each opening, so after a failure both entries have to be typed again.
        SetAccountId("");
        SetAccountPass("");
    }

    private void CloseAccountTakeoverDialog() => _accTakeoverDialog.SetActive(false);

    private void CheckTakeoverId()
    {
        // The text is written back only if the filter changed it: "ab12CD" becomes "12CD", which
        // passes the filter unchanged, so a change raised by the assignment itself goes no
        // further.
        if (TakeoverIdOf(_accIdLabel.Text) is var kept && kept != _accIdLabel.Text)
            _accIdLabel.Text = kept;
    }

    /// <summary>What an ID field keeps of what was typed: the digits and capitals that IDs are written in, up to eight.</summary>
    internal static string TakeoverIdOf(string typed) =>
        string.Concat(typed.Where(c => char.IsAsciiDigit(c) || char.IsAsciiLetterUpper(c)).Take(8));

    private void CheckTakeoverPass()
    {
        if (TakeoverPassOf(_accPassLabel.Text) is var kept && kept != _accPassLabel.Text)
            _accPassLabel.Text = kept;
    }

    /// <summary>What a password field keeps of what was typed: ASCII letters and digits, up to sixteen.</summary>
    internal static string TakeoverPassOf(string typed)
    {
        // An entry of letters and digits alone is kept as it is, and another loses its other
        // characters, so "ab-1" becomes "ab1". An empty one fails the match and comes out of the
        // replacement still empty.
        var kept = PassLetters().IsMatch(typed) && !typed.EndsWith('\n') ? typed : NotPassLetter().Replace(typed, "");
        // Cut after the filtering, so dropped characters do not use up the length: 18 typed
        // characters with two hyphens among them keep all 16 others.
        return kept.Length > 16 ? kept[..16] : kept;
    }

    // Its end also matches before a closing line break, which the field does not keep.
    [GeneratedRegex("^[0-9a-zA-Z]+$")]
    private static partial Regex PassLetters();

    [GeneratedRegex("[^0-9a-zA-Z]")]
    private static partial Regex NotPassLetter();

    private void OnClickAccTakeoverBackButton() => Debounce(() =>
    {
        OnCloseTakeOver();
        CloseAccountTakeoverDialog();
    });

    private void OnClickAccTakeoverApplyButton() => Debounce(() =>
    {
        // The dialog is only hidden, and the task reads both fields after this, so closing must
        // not empty them.
        CloseAccountTakeoverDialog();
        AccountTakeOverTask().Forget();
    });

    private async Task AccountTakeOverTask()
    {
        // An empty entry cannot match, so it is reported as a mismatch without a request.
        if (_accIdLabel.Text == "" || _accPassLabel.Text == "")
        {
            OpenFailureTakeoverDialog(MigrationStatus.CodeOrPasswordMismatch);
            return;
        }

        Indicator.SetConnectingDisp(true);
        // This is the account's new password for this device, not the one the player typed. It
        // goes out with the request and is stored only on success, so a failed takeover leaves the
        // local account as it was.
        var password = LocalAccount.NewPassword();
        if (await Sys.Repository.MigrateAccount(_accIdLabel.Text, _accPassLabel.Text, password, LocalStorage.FirebaseToken) is not { } reply)
            return;

        Indicator.SetConnectingDisp(false);
        if ((MigrationStatus)reply.migrationStatus != MigrationStatus.Succeeded)
        {
            OpenFailureTakeoverDialog((MigrationStatus)reply.migrationStatus);
            return;
        }

        LocalAccount.Replace(reply.migrationParameter, password);
        OpenSuccessTakeoverDialog();
    }

    private void OpenSuccessTakeoverDialog() => _sucTakeoverDialog.SetActive(true);

    private void CloseSuccessTakeoverDialog() => _sucTakeoverDialog.SetActive(false);

    private void OpenFailureTakeoverDialog(MigrationStatus takeOverFailureResult)
    {
        // A status not named here, the empty entry's mismatch among them, gets the message about a
        // wrong ID or password.
        var failure = takeOverFailureResult switch
        {
            MigrationStatus.Locked or MigrationStatus.LockedAgain => TakeOverFailureType.Locked,
            MigrationStatus.AlreadyMigrated or MigrationStatus.Expired => TakeOverFailureType.Invalid,
            _ => TakeOverFailureType.Mismatch,
        };
        Notices.Show("アカウント引継ぎ", TakeOverFailureMessageList[(int)failure], OnClickTakeoverFailureButton);
    }

    // The notice has already sounded its button.
    private void OnClickTakeoverFailureButton() => Debounce(OpenAccountTakeoverDialog);

    private void OnClickTakeoverSuccessButton() => Debounce(() =>
    {
        CloseSuccessTakeoverDialog();
        OnSuccessTakeover();
    });

    private void OnSuccessTakeover()
    {
        (m_IsTakeOverFromButton, m_IsFirstRun) = (false, false);
        Indicator.SetConnectingDisp(false);
        FinishFirstRun();
        // Both this and the friend code were worked out for the previous account, so they are
        // renewed before Begin runs.
        m_IsNonUserData = IsNonUserData();
        ShowFriendCode();
        Begin().Forget();
    }
}
