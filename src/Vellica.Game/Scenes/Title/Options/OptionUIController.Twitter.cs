using Vellica.Engine.Desktop.Sheets;

namespace Vellica.Game.Scenes.Title.Options;

public sealed partial class OptionUIController
{
    // Twitter is linked through the same consent sheet as the other sign-ins, and only on this computer: nothing is posted.
    private const string Twitter = "Twitter";
    private const string TwitterTitle = "Twitter連携";

    private SceneObject _CoopTwitterCheckDialog = null!;
    private SceneObject _CoopTwitterSuccessDialog = null!;
    private SceneObject _CoopTwitterFailedDialog = null!;
    private SceneObject _ReleaseTwitterCheckDialog = null!;
    private SceneObject _ReleaseTwitterDialog = null!;
    private SceneObject _twitterLinked = null!;
    private SceneObject _twitterUnlinked = null!;

    private SceneObject[] TwitterDialogs =>
        [_CoopTwitterCheckDialog, _CoopTwitterSuccessDialog, _CoopTwitterFailedDialog, _ReleaseTwitterCheckDialog, _ReleaseTwitterDialog];

    private static bool IsTwitterLinked()
    {
        try
        {
            return ConsentSheet.SignInSilently(Twitter) is not null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[Twitter] The link cannot be read: {exception.Message}");
            return false;
        }
    }

    private void ShowTwitterLink()
    {
        var linked = IsTwitterLinked();
        _twitterLinked.SetActive(linked);
        _twitterUnlinked.SetActive(!linked);
    }

    private Button TwitterItem() => Ui.MenuRow("Twitter", TwitterTitle, Icon.Share, 464).With(
            Ui.Badge("Unlinked", "未連携", Theme.Secondary).At(Anchor.Right, -64).Keep(out _twitterUnlinked),
            Ui.Badge("Linked", "連携中", Theme.Positive).At(Anchor.Right, -64).Keep(out _twitterLinked))
        .Cmn(SE.OK).OnClick(this, static u => u.OnClickCoopTwitter());

    private UiNode[] TwitterDialogLayouts() =>
    [
        Question("CoopTwitterCheckDialog", "Twitterと連携しますか？\nこのパソコンのなかだけの連携で、投稿はしません。",
            static (u, button) => u.OnClickCoopTwitterCheckDialog(button)).Keep(out _CoopTwitterCheckDialog),
        Notice("CoopTwitterSuccessDialog", TwitterTitle, "Twitterと連携しました。", static u => u.OnClickCoopTwitterResultDialog(), out _)
            .Keep(out _CoopTwitterSuccessDialog),
        Notice("CoopTwitterFailedDialog", TwitterTitle, "Twitterとの連携に失敗しました。", static u => u.OnClickCoopTwitterResultDialog(), out _)
            .Keep(out _CoopTwitterFailedDialog),
        Question("ReleaseTwitterCheckDialog", "Twitterとの連携を解除しますか？",
            static (u, button) => u.OnClickReleaseTwitterCheckDialog(button)).Keep(out _ReleaseTwitterCheckDialog),
        Notice("ReleaseTwitterDialog", TwitterTitle, "Twitterとの連携を解除しました。", static u => u.OnClickReleaseTwitterDialog(), out _)
            .Keep(out _ReleaseTwitterDialog),
    ];

    // The answer is 0 for yes and 1 for no.
    private UiRect Question(string name, string message, Action<OptionUIController, int> answered) =>
        Ui.Dialog(name, TwitterTitle, 720, 400, Ui.Message(message), Ui.Footer(
            Ui.No().Cmn(SE.BACK).OnClick(this, u => answered(u, 1)),
            Ui.Yes().Cmn(SE.OK).OnClick(this, u => answered(u, 0)))).Hidden();

    /// <summary>Asks whether to link Twitter, or to unlink it when it is linked.</summary>
    private void OnClickCoopTwitter()
    {
        if (IsGuarded)
            return;
        (IsTwitterLinked() ? _ReleaseTwitterCheckDialog : _CoopTwitterCheckDialog).SetActive(true);
    }

    private void OnClickCoopTwitterCheckDialog(int button)
    {
        if (IsGuarded)
            return;
        _CoopTwitterCheckDialog.SetActive(false);
        if (button == 0)
            LinkTwitter().Forget();
    }

    private async Task LinkTwitter()
    {
        string? token;
        try
        {
            token = await ConsentSheet.SignIn(Twitter);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[Twitter] The link failed: {exception.Message}");
            token = null;
        }

        if (IsDestroyed)
            return;
        ShowTwitterLink();
        (token is null ? _CoopTwitterFailedDialog : _CoopTwitterSuccessDialog).SetActive(true);
    }

    private void OnClickCoopTwitterResultDialog()
    {
        if (IsGuarded)
            return;
        _CoopTwitterSuccessDialog.SetActive(false);
        _CoopTwitterFailedDialog.SetActive(false);
    }

    private void OnClickReleaseTwitterCheckDialog(int button)
    {
        if (IsGuarded)
            return;
        _ReleaseTwitterCheckDialog.SetActive(false);
        if (button == 0)
        {
            ConsentSheet.SignOut(Twitter);
            ShowTwitterLink();
            _ReleaseTwitterDialog.SetActive(true);
        }

    }

    private void OnClickReleaseTwitterDialog()
    {
        if (IsGuarded)
            return;
        _ReleaseTwitterDialog.SetActive(false);
    }
}
