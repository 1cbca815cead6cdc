/*
 * Builds one row per name by cloning a sample object, and keeps the chosen name in selection.
 * Setting a list rebuilds the rows and selects the first name; a clicked row comes back through
 * XGUIListItem, which passes its object's name to SetSelection. Selecting while the list is out
 * also folds it.
 */
namespace Vellica.Game.UI.XGUI;

/// <summary>A list of names that folds out, of which one is selected.</summary>
public sealed class XGUIPopupList : Component
{
    public string selection = "";
    public Label? selectedName;

    /// <summary>It carries the scroll view, and an animator with the states "isSongList" (out) and "wait" (folded).</summary>
    public SceneObject theList = null!;

    public bool isAppear;
    public bool canChangeTitle;
    public SceneObject theItemSample = null!;
    public List<string> theItemsList = [];
    public float distanceBetweenItems;

    /// <summary>
    /// The rows made by the last OnUpdateList, kept so that the next one can destroy them.
    /// </summary>
    private UiRect[] scrollListItemsObjects = [];

    public void SetListOfItems(List<string> list)
    {
        theItemsList = list;
        OnUpdateList();
    }

    public void OnUpdateList()
    {
        Array.ForEach(scrollListItemsObjects, item => item.Owner.Destroy());
        theItemSample.SetActive(false);
        var pitch = theItemSample.Box.Height + distanceBetweenItems;
        scrollListItemsObjects = [.. theItemsList.Select((name, index) => NewItem(name, index * pitch))];
        // An empty list leaves the former selection and title as they were.
        if (theItemsList.Count == 0)
            return;
        var view = theList.Require<ScrollView>();
        // The last row has no gap after it: 3 rows of height 40 with gaps of 10 take 3 * 50 - 10 =
        // 140.
        view.Content.Box.Height = theItemsList.Count * pitch - distanceBetweenItems;
        view.VerticalPosition = 1;
        SetSelection(theItemsList[0]);
    }

    public void SetSelection(string itemName)
    {
        selection = itemName;
        if (canChangeTitle)
            selectedName?.Text = itemName;
        if (isAppear)
            ShowOrHideList();
    }

    public void ShowOrHideList()
    {
        isAppear = !isAppear;
        theList.Get<Animator>()?.Play(isAppear ? "isSongList" : "wait");
    }

    protected override void Awake()
    {
        // Must come before the update, whose SetSelection would otherwise flip a stored true and
        // play the folding state.
        isAppear = false;
        OnUpdateList();
    }

    private UiRect NewItem(string name, float drop)
    {
        var item = theItemSample.Clone(theItemSample.Parent);
        // XGUIListItem hands this name to SetSelection, so it must be the entry's own text.
        item.Name = name;
        item.SetActive(true);
        item.GetInChildren<Label>()?.Text = name;
        item.Box.AnchoredPosition -= new Vector2(0, drop);
        return item.Box;
    }
}
