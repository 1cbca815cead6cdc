namespace Vellica.Game.Scenes.Title.Options;

public sealed partial class OptionUIController
{
    // The game links no Twitter account: the row's question only says so, and either of its buttons closes it. The row and
    // the buttons go through the tap debounce, so that the second click of a double click on a button does not open the
    // question again, or the row beneath, as soon as it has closed. The failure notice and the unlink question and notice
    // only show and hide: no control of the screen opens them, and their buttons link or unlink nothing.
    private const string TwitterTitle = "Twitter連携";

    private SceneObject _CoopTwitterCheckDialog = null!;
    private SceneObject _CoopTwitterFailedDialog = null!;
    private SceneObject _ReleaseTwitterCheckDialog = null!;
    private SceneObject _ReleaseTwitterDialog = null!;

    private Button TwitterItem() => Ui.MenuRow("Twitter", TwitterTitle, Icon.Share, 464)
        .Cmn(SE.OK).OnClick(this, static u => u.OnClickCoopTwitter());

    private UiNode[] TwitterDialogs()
    {
        // The unlink question's first button is the one that unlinks; its close button only closes it.
        var unlink = Ui.Yes("解除する").Cmn(SE.OK);
        unlink.OnClick(this, u => u.OnClickReleaseTwitterCheckDialog(unlink.Owner));
        var close = Ui.Close().Cmn(SE.BACK);
        close.OnClick(this, u => u.OnClickReleaseTwitterCheckDialog(close.Owner));
        return
        [
            Ui.Dialog("CoopTwitterCheckDialog", TwitterTitle, 720, 400,
                Ui.Message("Twitterとの連携は、このゲームでは行えません。\n投稿もしません。"),
                Ui.Footer(
                    Ui.No("とじる").Cmn(SE.BACK).OnClick(this, static u => u.OnClickCoopTwitterCheckDialog(1)),
                    Ui.Yes("OK").Cmn(SE.OK).OnClick(this, static u => u.OnClickCoopTwitterCheckDialog(0))))
                .Hidden().Keep(out _CoopTwitterCheckDialog),
            Notice("CoopTwitterFailedDialog", TwitterTitle, "Twitterとの連携ができませんでした。",
                static u => u.OnClickCoopTwitterResultDialog(), out _).Keep(out _CoopTwitterFailedDialog),
            Ui.Dialog("ReleaseTwitterCheckDialog", TwitterTitle, 720, 400,
                Ui.Message("Twitterとの連携を解除しますか？"), Ui.Footer(unlink), close)
                .Hidden().Keep(out _ReleaseTwitterCheckDialog),
            Notice("ReleaseTwitterDialog", TwitterTitle, "Twitterとの連携は解除されています。",
                static u => u.OnClickReleaseTwitterDialog(), out _).Keep(out _ReleaseTwitterDialog),
        ];
    }

    /// <summary>Shows the Twitter question.</summary>
    private void OnClickCoopTwitter() => Debounce(() =>
    {
        if (IsGuarded)
            return;
        _CoopTwitterCheckDialog.SetActive(true);
        Touch();
    });

    /// <summary>Hides the Twitter question, whichever of its buttons was pressed.</summary>
    private void OnClickCoopTwitterCheckDialog(int button) => Debounce(() =>
    {
        if (IsGuarded)
            return;
        _CoopTwitterCheckDialog.SetActive(false);
        Touch();
    });

    /// <summary>Hides the notice that the link could not be made.</summary>
    public void OnClickCoopTwitterResultDialog() => HideTwitterDialog(_CoopTwitterFailedDialog);

    /// <summary>Hides the notice that the link is undone.</summary>
    public void OnClickReleaseTwitterDialog() => HideTwitterDialog(_ReleaseTwitterDialog);

    /// <summary>Hides the unlink question; its first button, the one placed first among its siblings, shows the unlink notice.</summary>
    public void OnClickReleaseTwitterCheckDialog(SceneObject button)
    {
        if (HideTwitterDialog(_ReleaseTwitterCheckDialog) && button.SiblingIndex == 0)
            _ReleaseTwitterDialog.SetActive(true);
    }

    private bool HideTwitterDialog(SceneObject dialog)
    {
        if (IsGuarded)
            return false;
        dialog.SetActive(false);
        Touch();
        return true;
    }
}
