namespace Vellica.Game.Scenes.Promises.Creation;

/// <summary>The hash tags of the player's items, of which a promise may ask for a few.</summary>
public sealed class HashTagSelect : FormDialog
{
    private readonly List<CmnHashTag> m_HashTagItemList = [];
    private List<HashTagMasterDataModel> m_SelectingHashTagDataModels = [];
    private GridLayout m_HashTagObjectsParent = null!;
    private CmnHashTag m_CmnHashTag = null!;
    private bool m_IsAlreadyCreateHashTag;
    private SceneObject _emptyNote = null!;
    private Label m_SelectingNumText = null!;
    private Action<List<HashTagMasterDataModel>>? _onSelect;

    /// <param name="submit">The form's button that hands the chosen tags back.</param>
    public static HashTagSelect Layout(Button submit) => Build<HashTagSelect>("ハッシュタグをえらぼう", 1088, 576, dialog =>
    [
        (dialog.m_CmnHashTag = CmnHashTag.Layout("HashTag", 232, 56)).Hidden(),
        Ui.Well("Shelf", 1024, 384).At(Anchor.Top, 0, -60).With(
            Ui.Scroll("Tags", 1024, 376, dialog.m_HashTagObjectsParent = Ui.Grid("Grid", 4, 232, 56).Padded(8)),
            Ui.EmptyNote("ハッシュタグを もっていません", Icon.Tag).Keep(out dialog._emptyNote)),
        Ui.Row("Count", 8,
            dialog.m_SelectingNumText = Ui.Label("Chosen", Theme.Heading),
            Ui.Label("Limit", $"/ {RegulationView.HASHTAG_SELECT_MAX}", Theme.Strong)).At(Anchor.BottomLeft, 96, 48),
        Ui.Footer(submit),
    ]);

    /// <param name="onSelect">Given the chosen tags when the player decides.</param>
    public void Open(
        List<HashTagMasterDataModel> offered, List<HashTagMasterDataModel>? chosen,
        Action<List<HashTagMasterDataModel>> onSelect)
    {
        // The chips change the caller's own list, which every tap keeps up to date.
        m_SelectingHashTagDataModels = chosen ?? [];
        _onSelect = onSelect;
        // The chips are made once, from the tags that the first opening offers.
        if (!m_IsAlreadyCreateHashTag)
        {
            offered.ForEach(AddChip);
            _emptyNote.SetActive(offered.Count == 0);
            m_IsAlreadyCreateHashTag = true;
        }

        Render();
        On();
    }

    public void OnClickSubmitBtn() => _onSelect?.Invoke(m_SelectingHashTagDataModels);

    private void AddChip(HashTagMasterDataModel tag)
    {
        var chip = m_CmnHashTag.Clone(m_HashTagObjectsParent.Owner);
        chip.Owner.Name = $"HashTag{m_HashTagItemList.Count}";
        chip.Owner.SetActive(true);
        chip.Require<CmnButton>().seType = SE.NONE;
        chip.Init(tag);
        chip.SetClickEvent(() => OnClickSelector(tag));
        m_HashTagItemList.Add(chip);
    }

    private void OnClickSelector(HashTagMasterDataModel tag)
    {
        if (m_SelectingHashTagDataModels.RemoveAll(chosen => chosen.id == tag.id) > 0)
        {
            GM.PlaySE(SE.BACK);
        }
        else if (m_SelectingHashTagDataModels.Count < RegulationView.HASHTAG_SELECT_MAX)
        {
            m_SelectingHashTagDataModels.Add(tag);
            GM.PlaySE(SE.JINGLE_FE_COORD_01);
        }

        Render();
    }

    private void Render()
    {
        foreach (var chip in m_HashTagItemList)
        {
            // A tag is known by its id: the chosen ones may have come from another reading of the master data.
            if (m_SelectingHashTagDataModels.Exists(chosen => chosen.id == chip.DataModel?.id))
                chip.Select();
            else
                chip.UnSelect();
        }

        m_SelectingNumText.Text = $"{m_SelectingHashTagDataModels.Count}";
    }
}
