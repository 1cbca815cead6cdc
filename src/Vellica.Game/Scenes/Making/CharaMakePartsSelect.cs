namespace Vellica.Game.Scenes.Making;

/// <summary>One tab's page of parts: their tiles, one of them framed, and the chosen one's name.</summary>
public sealed class CharaMakePartsSelect : Component
{
    private readonly List<CharaMakePartsItem> items = [];
    private UiRect content = null!;
    private Label textPartsName = null!;
    private Action<PartsTabType, int, string>? onClickItemCallback;

    public static CharaMakePartsSelect Layout(PartsTabType tab) => Ui.Group("Page" + tab).As<CharaMakePartsSelect>(page =>
    {
        var grid = Ui.Grid("Items", 4, 128, 128);
        page.content = grid.Box;
        return
        [
            Ui.Section("Kind", PartsTab.All[(int)tab].Title, 588).At(Anchor.Top, 0, -20),
            Ui.Scroll("List", 612, 340, grid).At(Anchor.Top, 0, -68),
            page.textPartsName = Ui.Label("PartName", Theme.Strong).Sized(560, 40).At(Anchor.Bottom, 0, 18),
        ];
    });

    /// <summary>Lays out a tile for each part, in the list's order.</summary>
    /// <param name="onClickItemCallback">Hears the tab, the part's number and its model name of a tapped tile.</param>
    public void InitParts(List<CharacterPartsDataModel> parts, Action<PartsTabType, int, string> onClickItemCallback)
    {
        if (parts.Count > 0)
            Log.Info($"Parts ({parts[0].PartType}) : Count = {parts.Count}");
        foreach (var part in parts)
        {
            var item = CharaMakePartsItem.Layout();
            item.InitPartsItem(part);
            item.In(content).Require<Button>().Clicked.AddListener(() => OnClickItem(item));
            items.Add(item);
        }

        this.onClickItemCallback = onClickItemCallback;
    }

    public CharaMakePartsItem? GetItem(int index) => index >= 0 && index < items.Count ? items[index] : null;

    /// <summary>Frames the tile at that place, and no other; an index of no tile frames none.</summary>
    public void SetItemStatus(int index, bool showName)
    {
        foreach (var (position, item) in items.Index())
            item.SetSelected(position == index);
        if (showName && GetItem(index) is { } chosen)
            SetPartsName($"{chosen.partsId}", chosen.partsTabType);
    }

    /// <summary>Frames and names that tile, which then takes no taps while every other one does.</summary>
    public void SetItemStatus(CharaMakePartsItem chosen)
    {
        foreach (var item in items)
        {
            item.SetSelected(item == chosen);
            item.SetTappable(item != chosen);
        }

        SetPartsName($"{chosen.partsId}", chosen.partsTabType);
    }

    public void SetItemOwn(int index) => GetItem(index)?.SetItemOwn();

    /// <summary>Takes the price off a tile and moves it to another place, as the list of parts has moved it.</summary>
    public void SetItemOwn(int index, int targetIndex)
    {
        if (GetItem(index) is not { } item)
            return;
        item.SetItemOwn();
        items.RemoveAt(index);
        items.Insert(targetIndex, item);
        item.Owner.SiblingIndex = targetIndex;
    }

    /// <summary>Shows the master's name of the part of that kind and file name; leaves the label when there is none.</summary>
    public void SetPartsName(string filename, PartsTabType tab)
    {
        var type = PartsTab.All[(int)tab is >= 0 and < 8 ? (int)tab : (int)PartsTabType.Face].Type;
        if (MasterDataManager.Instance.GetAllCharacterPartsData().Find(part => part.partType == type && part.filename == filename)
            is { } master)
            textPartsName.Text = master.name ?? "";
    }

    private void OnClickItem(CharaMakePartsItem item)
    {
        SetItemStatus(item);
        onClickItemCallback?.Invoke(item.partsTabType, item.partsId, item.dataNname);
    }
}
