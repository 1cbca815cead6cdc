/*
 * Opens a list of lapsing currency through Init, which shows either the rows or a note that there
 * are none, and ends it through Close. Another class can wait on IsCloseDialog or pass a callback.
 */
namespace Vellica.Game.Scenes.Shop.Currency;

/// <summary>Lists amounts of currency with the dates on which they lapse.</summary>
public sealed class IdolExpirationDialog : BaseBehaviour
{
    private RecyclingList _list = null!;
    private IdolExpirationItem _row = null!;
    private SceneObject haveNotItem = null!;
    private Action? callback;

    /// <summary>
    /// True before the first Init as well, so a dialog that was never opened counts as closed.
    /// </summary>
    public bool IsCloseDialog { get; private set; } = true;

    public void Init(List<ExpirationDataModel> records, Action? closed)
    {
        (callback, IsCloseDialog) = (closed, false);
        On();
        haveNotItem.SetActive(records.Count == 0);
        _list.Show(_row, records, static (row, record) => row.Init(record));
    }

    [Template("ui/IdolExpirationDialog")]
    private static SceneObject Layout() => Ui.Dialog<IdolExpirationDialog>("有効期限", 880, 560, dialog =>
    {
        dialog._row = IdolExpirationItem.Layout();
        return
        [
            dialog._list = Ui.List("List", 816, 376).At(Anchor.Top, 0, -56),
            dialog.haveNotItem = Ui.EmptyNote("失効する予定は ありません").At(Anchor.Centre, 0, 36).Hidden().Owner,
            Ui.Footer(Ui.No("とじる").Cmn(SE.BACK).OnClick(dialog, static d => Debounce(d.Close))),
        ];
    });

    private void Close()
    {
        // The callback runs while the dialog is still on and IsCloseDialog is still false; code
        // that waits on the flag goes on after it.
        callback?.Invoke();
        Off();
        IsCloseDialog = true;
    }
}
