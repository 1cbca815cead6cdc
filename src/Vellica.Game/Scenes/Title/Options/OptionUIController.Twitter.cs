namespace Vellica.Game.Scenes.Title.Options;

public sealed partial class OptionUIController
{
    // The game links no Twitter account: the row's question only says so, and either of its buttons closes it. The row and
    // the buttons go through the tap debounce, so that the second click of a double click on a button does not open the
    // question again, or the row beneath, as soon as it has closed.
    private const string TwitterTitle = "Twitter連携";

    private SceneObject _CoopTwitterCheckDialog = null!;

    private Button TwitterItem() => Ui.MenuRow("Twitter", TwitterTitle, Icon.Share, 464)
        .Cmn(SE.OK).OnClick(this, static u => u.OnClickCoopTwitter());

    private UiRect TwitterDialogLayout() =>
        Ui.Dialog("CoopTwitterCheckDialog", TwitterTitle, 720, 400,
            Ui.Message("Twitterとの連携は、このゲームでは行えません。\n投稿もしません。"),
            Ui.Footer(
                Ui.No("とじる").Cmn(SE.BACK).OnClick(this, static u => u.OnClickCoopTwitterCheckDialog(1)),
                Ui.Yes("OK").Cmn(SE.OK).OnClick(this, static u => u.OnClickCoopTwitterCheckDialog(0))))
            .Hidden().Keep(out _CoopTwitterCheckDialog);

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
}
