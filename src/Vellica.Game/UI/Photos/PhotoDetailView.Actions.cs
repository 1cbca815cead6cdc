namespace Vellica.Game.UI.Photos;

public sealed partial class PhotoDetailView
{
    private Action? m_OnClose;
    private Action<int>? m_OnGood;
    private Action? m_OnDelete;
    private Action? m_OnChange;
    private Action? m_OnSuccessReport;

    public void SetCloseAction(Action? action) => m_OnClose = action;

    /// <summary>It is given the likes that were added, also when the server says that she had liked the photo already.</summary>
    public void SetGoodAction(Action<int>? action) => m_OnGood = action;

    /// <summary>It runs after the server has deleted a published photo. In the album it has to do the deleting.</summary>
    public void SetDeleteAction(Action? action) => m_OnDelete = action;

    public void SetPhotoChangeAction(Action? action) => m_OnChange = action;

    public void SetSuccessReportAction(Action? action) => m_OnSuccessReport = action;

    public void SetUploadButtonAction(Action? onClick) => m_UploadButton.Setup(onClick);

    private void OnClickBackButton() => Debounce(Close);

    private void OnClickGoodButton() => Debounce(() => SendLike().Forget());

    private void OnClickReportButton() => Debounce(() => m_ReportController.Open(m_PhotoId, () =>
    {
        SetReported(true);
        m_OnSuccessReport?.Invoke();
    }));

    private void OnClickPhotoChangeButton() => Debounce(() => Notices.Ask(
        "差し替え", "差し替えると写真に対するいいね数がリセットされます。\n本当に差し替えてもよろしいですか？",
        m_OnChange + (() => SetAllButtonEnabled(false))));

    private void OnClickDeleteButton() => Debounce(() => Notices.Ask(
        "", $"この写真を{(m_DisplayMode == DisplayMode.Album ? "アルバム" : "グロスフィード")}から削除します。よろしいですか？",
        () => (m_DisplayMode switch
        {
            DisplayMode.Album => DeletePhotoFromAlbum(),
            DisplayMode.Glossa => DeletePhotoFromServer(GlossfeedUIController.SelectSlot),

            // The board shows no delete button: its photos are other players'.
            _ => Task.CompletedTask,
        }).Forget()));

    private void Close()
    {
        m_OnClose?.Invoke();
        Off();
    }

    private async Task SendLike()
    {
        m_GoodButton.Interactable = false;
        var alreadyLiked = false;
        var reply = await Sys.Repository.SendEvaluationToUserPhoto(
            m_PhotoId, onError: code => alreadyLiked = code == NETWORK_ERROR_CODE.ALREADY_EVALUATE);
        // A like the server refused stays refused for this photo; the next photo opened can be liked again.
        if (reply is null && !alreadyLiked)
            return;
        m_GoodButton.Interactable = true;

        // The photo was read as not liked by her, so a like the server says it has already is one it counted since: the count it
        // holds is the one read and one like more, here as in the list and the header that hear of it.
        SetGoodCount(m_GoodCount + m_EvaluationAddCount);
        if (!alreadyLiked)
            CommonEvaluationEffect.Create(m_GoodButton.Owner).Play(3, is2D: true);
        SetGoodButtonState(m_IsOwnGlossa, isEvaluatedByMe: true);
        m_OnGood?.Invoke(m_EvaluationAddCount);
    }

    private async Task DeletePhotoFromServer(int slot)
    {
        SetAllButtonEnabled(false);
        if (await Sys.Repository.DeleteMyPhoto(m_PhotoId, slot) is not null)
            Deleted();
    }

    /// <summary>The album scene deletes the file itself, in the delete action.</summary>
    private async Task DeletePhotoFromAlbum()
    {
        SetAllButtonEnabled(false);
        await Wait.Milliseconds(500, Owner.Lifetime);
        Deleted();
    }

    private void Deleted()
    {
        m_OnDelete?.Invoke();
        OnClickBackButton();

        // A close that the debounce dropped leaves the view open with its buttons off; its back button is given back to her.
        if (Owner.ActiveSelf)
            m_BackButton.Enabled = true;
    }
}
