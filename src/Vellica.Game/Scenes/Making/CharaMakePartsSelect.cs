namespace Vellica.Game.Scenes.Making;

/// <summary>One tab's page: its choices, one of them framed.</summary>
public sealed class CharaMakePartsSelect : Component
{
    private readonly List<CharaMakeItem> items = [];
    private UiRect content = null!;
    private Label textPartsName = null!;
    private bool isVoicePage;

    public static CharaMakePartsSelect Layout(PartsTabType tab, params UiNode[] extras) =>
        Ui.Group("Page" + tab).As<CharaMakePartsSelect>(page =>
        {
            page.isVoicePage = tab == PartsTabType.Voice;
            var grid = page.isVoicePage ? Ui.Grid("Items", 2, 272, 96) : Ui.Grid("Items", 4, 128, 128);
            page.content = grid.Box;
            return
            [
                Ui.Section("Kind", PartsTab.All[(int)tab].Title, 588).At(Anchor.Top, 0, -20),
                Ui.Scroll("List", 612, 340, grid).At(Anchor.Top, 0, -68),
                page.textPartsName = Ui.Label("PartName", Theme.Strong).Sized(560, 40).At(Anchor.Bottom, 0, 18),
                .. extras,
            ];
        });

    public void InitParts(List<CharacterPartsDataModel> parts, Action<CharacterPartsDataModel> onClickItemCallback)
    {
        foreach (var part in parts)
        {
            CharaMakeItem item = isVoicePage ? CharaMakeVoiceItem.Layout() : CharaMakePartsItem.Layout();
            item.InitPartsItem(part);
            item.In(content).Require<Button>().Clicked.AddListener(() => onClickItemCallback(part));
            items.Add(item);
        }
    }

    public void SetItemStatus(CharacterPartsDataModel chosen)
    {
        items.ForEach(item => item.SetSelected(item.Part.characterPartId == chosen.characterPartId));
        textPartsName.Text = chosen.Name ?? "";
    }

    /// <summary>Takes the price off a tile, and makes it the last of those that she owns.</summary>
    public void SetItemOwn(string partsId)
    {
        if (items.Find(item => item.Part.characterPartId == partsId) is not CharaMakePartsItem tile)
            return;
        tile.Owner.SiblingIndex = items.Count(item => item.Part.exchangeData is null);
        tile.SetItemOwn();
    }
}
