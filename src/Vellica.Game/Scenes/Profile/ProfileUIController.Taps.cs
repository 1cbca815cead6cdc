namespace Vellica.Game.Scenes.Profile;

// Each control marks the tap and what it asks for, unless an open editor or a waiting tap closes its gate.
public sealed partial class ProfileUIController
{
    // The gates, from the main view's, which every editor closes, to the text field's, which only a waiting tap closes.
    private bool IsMainViewTouchable => IsEditorTouchable && !IsSignEdit;

    private bool IsEditorTouchable => IsDialogTouchable && !IsModal;

    private bool IsDialogTouchable => IsTouchable && !IsOpenInput;

    private bool IsTouchable => !IsTouch && CanPush;

    /// <summary>The back button; it also closes an open skin list.</summary>
    public void OnBack()
    {
        if (Touch(IsMainViewTouchable, () => IsBack = true))
            LeaveLists();
    }

    /// <summary>Closes an open skin list without leaving the scene.</summary>
    public void OnClose()
    {
        if (Touch(IsMainViewTouchable, () => IsClose = true))
            LeaveLists();
    }

    public void OnGlossa() => Touch(IsMainViewTouchable, () => IsGlossa = true);

    public void OnHashtag() => Touch(IsMainViewTouchable, () => IsHashtag = true);

    public void OnFavList() => Touch(IsMainViewTouchable, () => IsFavList = true);

    public void OnCharaIcon() => Touch(IsMainViewTouchable, () => IsIcon = true);

    public void OnCharaName() => Touch(IsMainViewTouchable, () => IsNickName = true);

    public void OnFavriteNum() => Touch(IsMainViewTouchable, () => IsFavrite = true);

    public void OnEditQuery() => Touch(IsMainViewTouchable, () => IsEditQuery = true);

    public void OnIntroduction() => Touch(IsMainViewTouchable, () => IsIntroduction = true);

    public void OnEditSign() => Touch(IsMainViewTouchable, () => IsEditSign = true);

    public void OnLikeCoord() => Touch(IsMainViewTouchable, () => IsLikeCoord = true);

    public void OnBgChange() => Touch(IsMainViewTouchable, () => IsBgChange = true);

    public void OnBirthday() => Touch(IsMainViewTouchable, () => IsBirthday = true);

    public void OnFriendState() => Touch(IsMainViewTouchable, () => IsFriendReq = true);

    /// <summary>The skin list's decision, which is sent at once.</summary>
    public void OnDecision()
    {
        if (Touch(IsMainViewTouchable, () => IsDecision = true))
            backgroundChangeWindow?.OnTapDecideButton();
    }

    public void OnExchange() => Touch(IsMainViewTouchable, () => IsExchange = true);

    /// <summary>A skin of the list, by its place in it.</summary>
    public void OnSelBgSelItem(int index)
    {
        if (Touch(IsEditorTouchable, () => SelItem = index))
            backgroundChangeWindow?.OnTapProfileUIBgItem(index);
    }

    public void OnSignClear()
    {
        if (Touch(IsEditorTouchable, () => IsClear = true))
            signatureEditWindow?.OnTapClearButton();
    }

    public void OnSignDecision()
    {
        if (Touch(IsEditorTouchable, () => IsDecision = true))
            signatureEditWindow?.OnTapSubmitButton();
    }

    public void OnSignClose()
    {
        if (Touch(IsEditorTouchable, () => IsClose = true))
            CloseEditSign();
    }

    /// <summary>A tap beside every control: it only puts the next-rank popup away.</summary>
    public void OnTouchBg() => MarkInputDialogTap();

    private bool Touch(bool isOpen, Action mark)
    {
        if (!isOpen)
            return false;
        IsTouch = true;
        mark();
        return true;
    }

    // Marked only when no field was tapped, so that a tap on the field is not taken for an empty one.
    private void MarkInputDialogTap()
    {
        if (IsTouchable && !IsInput && !IsModal)
            IsTouch = true;
    }

    private void LeaveLists()
    {
        if (backgroundChangeWindow is not null)
            CloseBgChangeList();
    }
}
