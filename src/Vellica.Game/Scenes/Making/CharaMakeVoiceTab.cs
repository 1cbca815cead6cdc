namespace Vellica.Game.Scenes.Making;

/// <summary>The page of voices: one item for each, the chosen one framed and named.</summary>
public sealed class CharaMakeVoiceTab : Component
{
    public readonly List<CharaMakeVoiceItem> VoiceItemList = [];

    private CharaMakeVoiceItem VoiceItemBaseObj = null!;
    private UiRect? content;
    private Label? textPartsName;
    private Action<int>? onClickItemCallback;

    /// <summary>The page; what it shows below the list comes from the screen.</summary>
    public static CharaMakeVoiceTab Layout(params UiNode[] extras) => Ui.Group("PageVoice").As<CharaMakeVoiceTab>(tab =>
    {
        // The template waits, hidden, among the items; every walk over them passes it by.
        var grid = Ui.Grid("Items", 2, 272, 96, tab.VoiceItemBaseObj = CharaMakeVoiceItem.Layout());
        tab.VoiceItemBaseObj.Owner.Name = "_item";
        tab.VoiceItemBaseObj.Owner.SetActive(false);
        tab.content = grid.Box;
        return
        [
            Ui.Section("Kind", PartsTab.All[(int)PartsTabType.Voice].Title, 588).At(Anchor.Top, 0, -20),
            Ui.Scroll("List", 612, 340, grid).At(Anchor.Top, 0, -68),
            tab.textPartsName = Ui.Label("PartName", Theme.Strong).Sized(560, 40).At(Anchor.Bottom, 0, 18),
            .. extras,
        ];
    });

    public void Init(List<CharacterPartsDataModel> voices, Action<int> onClickItemCallback)
    {
        foreach (var (position, voice) in voices.Index())
        {
            var item = VoiceItemBaseObj.Owner.Clone(VoiceItemBaseObj.Owner.Parent).Require<CharaMakeVoiceItem>();
            item.Owner.Name = $"{position}";
            item.InitPartsItem(voice);
            item.Require<Button>().Clicked.AddListener(() => OnClickItem(item));
            item.Owner.SetActive(true);
            VoiceItemList.Add(item);
        }

        this.onClickItemCallback = onClickItemCallback;
    }

    public CharaMakeVoiceItem? GetItem(int index) => Items().ElementAtOrDefault(index);

    /// <summary>Frames the item at that place, and no other; an index of no item frames none.</summary>
    public void SetItemStatus(int index, bool showName)
    {
        foreach (var (position, item) in Items().Index())
        {
            item.SetSelected(position == index);
            if (position == index && showName)
                SetPartsName(item.partsName);
        }
    }

    /// <summary>Frames and names that item, which then takes no taps while every other one does.</summary>
    public void SetItemStatus(CharaMakeVoiceItem chosen)
    {
        foreach (var item in Items())
        {
            item.SetSelected(item == chosen);
            item.SetTappable(item != chosen);
        }

        SetPartsName(chosen.partsName);
    }

    /// <summary>The item's place in the list; 0 for an item that is not in it.</summary>
    public int GetIndex(CharaMakeVoiceItem item) => Math.Max(0, Items().ToList().IndexOf(item));

    public void PlayVoice(int index)
    {
        if (index >= 0 && index < VoiceItemList.Count)
            VoiceItemList[index].PlayVoice();
    }

    public void SetPartsName(string name)
    {
        if (textPartsName != null)
            textPartsName.Text = name;
    }

    /// <summary>The items under the list's area, in their order; none while the page has no area.</summary>
    private IEnumerable<CharaMakeVoiceItem> Items()
    {
        if (content == null)
            yield break;
        foreach (var child in content.Owner.Children)
        {
            if (child.Name != "_item" && child.Get<CharaMakeVoiceItem>() is { } item)
                yield return item;
        }
    }

    private void OnClickItem(CharaMakeVoiceItem item)
    {
        SetItemStatus(item);
        onClickItemCallback?.Invoke(GetIndex(item));
    }
}
