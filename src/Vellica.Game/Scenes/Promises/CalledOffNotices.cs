namespace Vellica.Game.Scenes.Promises;

/// <summary>Tells of the promises that their hosts have called off, one notice after another.</summary>
/// <param name="wording">Given the genre and the title of a promise, says that it was called off.</param>
/// <param name="closed">Run when the last notice is closed.</param>
public sealed class CalledOffNotices(List<CancelPromiseDataModel> promises, Func<string, string, string> wording, Action closed)
{
    private List<CancelPromiseDataModel> m_CancelPromiseDataModelList = promises;
    private int displayCancelPromiseDataIndex;

    private bool IsCloseConfirmCancel => displayCancelPromiseDataIndex >= m_CancelPromiseDataModelList.Count - 1;

    public void InitConfirmCancelPromiseDialog()
    {
        displayCancelPromiseDataIndex = 0;
        OpenConfirmCancelPromiseDialog();
    }

    // The titles were written by players, so they are shown without markup.
    // The button does its work first and sounds after it.
    private void OpenConfirmCancelPromiseDialog()
    {
        Action next = IsCloseConfirmCancel ? CloseConfirmCancelPromiseDialog : NextConfirmCancelPromiseDialog;
        GameManager.Instance.OpenOkDialog("", GetConfirmCancelPromiseText(), IsCloseConfirmCancel ? "とじる" : "つぎへ", () =>
        {
            next();
            GameManager.Instance.PlaySE(SE.BACK);
        }).SetMessageRichTextEnable(false);
    }

    private string GetConfirmCancelPromiseText()
    {
        if (m_CancelPromiseDataModelList.ElementAtOrDefault(displayCancelPromiseDataIndex) is not { } promise)
        {
            Log.Error("キャンセルされたプロミスの確認ダイアログにてインデックス値異常");
            return "エラー";
        }

        return wording(promise.promiseGenre.Title, promise.title);
    }

    private void NextConfirmCancelPromiseDialog()
    {
        displayCancelPromiseDataIndex++;
        Log.Info("確認ダイアログ：つぎへ");
        OpenConfirmCancelPromiseDialog();
    }

    private void CloseConfirmCancelPromiseDialog()
    {
        (m_CancelPromiseDataModelList, displayCancelPromiseDataIndex) = ([], 0);
        closed();
    }
}
