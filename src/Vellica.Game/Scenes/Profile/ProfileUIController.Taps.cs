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
        if (Touch(IsMainViewTouchable, Ask.Back))
            LeaveLists();
    }

    /// <summary>Closes an open skin list without leaving the scene.</summary>
    public void OnClose()
    {
        if (Touch(IsMainViewTouchable, Ask.Close))
            LeaveLists();
    }

    // The main view's own controls, which only ask.
    public void OnGlossa() => Touch(IsMainViewTouchable, Ask.Glossa);
    public void OnCharaName() => Touch(IsMainViewTouchable, Ask.NickName);
    public void OnLikeCoord() => Touch(IsMainViewTouchable, Ask.LikeCoord);
    public void OnEditQuery() => Touch(IsMainViewTouchable, Ask.EditQuery);
    public void OnIntroduction() => Touch(IsMainViewTouchable, Ask.Introduction);
    public void OnEditSign() => Touch(IsMainViewTouchable, Ask.EditSign);
    public void OnBirthday() => Touch(IsMainViewTouchable, Ask.Birthday);
    public void OnBgChange() => Touch(IsMainViewTouchable, Ask.BgChange);
    public void OnHashtag() => Touch(IsMainViewTouchable, Ask.Hashtag);
    public void OnFavList() => Touch(IsMainViewTouchable, Ask.FavList);
    public void OnFavriteNum() => Touch(IsMainViewTouchable, Ask.Favrite);
    public void OnFriendState() => Touch(IsMainViewTouchable, Ask.FriendReq);
    public void OnCharaIcon() => Touch(IsMainViewTouchable, Ask.Icon);
    public void OnExchange() => Touch(IsMainViewTouchable, Ask.Exchange);

    /// <summary>The skin list's decision, which is sent at once.</summary>
    public void OnDecision()
    {
        if (Touch(IsMainViewTouchable, Ask.Decision))
            backgroundChangeWindow?.OnTapDecideButton();
    }

    /// <summary>A skin of the list, by its place in it.</summary>
    public void OnSelBgSelItem(int index)
    {
        if (Touch(IsEditorTouchable, Ask.None, index))
            backgroundChangeWindow?.OnTapProfileUIBgItem(index);
    }

    /// <summary>A category of the hash-tag list, by its tab's place; it changes at once.</summary>
    public void OnSelHashtagCate(int tab)
    {
        if (Touch(IsEditorTouchable, Ask.None, tab))
            _hashTagView.OnTapCategoryButton(tab);
    }

    /// <summary>A friend request that, unlike the friend-state button, an open signature editor lets through.</summary>
    public void OnFriendReq() => Touch(IsEditorTouchable, Ask.FriendReq);

    /// <summary>A question item, by its place among its siblings; like a tap on a text field, no reset clears it.</summary>
    public void OnSelQueryItem(int index)
    {
        if (Touch(IsEditorTouchable, Ask.None, index))
            IsInput = true;
    }

    /// <summary>An item of the activity list, by its place in it; the scene opens the list from the profile again.</summary>
    public void OnSelActivityItem(int index) => Touch(IsDialogTouchable, Ask.FavListItem, index);

    /// <summary>The yes of a dialog over the screen, which the birthday picker lets through.</summary>
    public void OnDialogYes() => Touch(IsDialogTouchable, Ask.DialogYes);

    public void OnSignClear()
    {
        if (Touch(IsEditorTouchable, Ask.Clear))
            signatureEditWindow?.OnTapClearButton();
    }

    public void OnSignDecision()
    {
        if (Touch(IsEditorTouchable, Ask.Decision))
            signatureEditWindow?.OnTapSubmitButton();
    }

    public void OnSignClose()
    {
        if (Touch(IsEditorTouchable, Ask.Close))
            CloseEditSign();
    }

    /// <summary>A tap beside every control: it only puts the next-rank popup away.</summary>
    public void OnTouchBg() => MarkInputDialogTap();

    protected override void OnEnable() => Pointers.Pressed += NoteBarePress;

    protected override void OnDisable() => Pointers.Pressed -= NoteBarePress;

    // A picture of the main view that only keeps a tap from what lies beneath it, as the rank's rosette over the portrait, takes
    // no press of its own, so the background never hears it: such a tap is an empty one all the same. The screen's own flick
    // detector, which every such press reaches, is no control.
    private void NoteBarePress(PointerEvent pointer)
    {
        if (pointer.Hit is { Target: var hit } && hit.IsWithin(_topRoot) && Pointers.PressTargetAt(pointer.Position) is var target
            && (target is null || target == Owner))
            OnTouchBg();
    }

    private bool Touch(bool isOpen, Ask what, int item = -1)
    {
        if (!isOpen)
            return false;
        (IsTouch, _asked) = (true, _asked | what);
        if (item >= 0)
            SelItem = item;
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
