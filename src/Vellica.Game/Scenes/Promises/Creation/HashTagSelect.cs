namespace Vellica.Game.Scenes.Promises.Creation;

/// <summary>The hash tags of the player's items, of which a promise may ask for a few.</summary>
public sealed class HashTagSelect : FormDialog
{
    private readonly List<CmnHashTag> m_HashTagItemList = [];
    private List<HashTagMasterDataModel> m_SelectingHashTagDataModels = [];
    private GridLayout m_HashTagObjectsParent = null!;
    private SceneObject _emptyNote = null!;
    private Label m_SelectingNumText = null!;
    private Action<List<HashTagMasterDataModel>>? _onSelect;

    public static HashTagSelect Layout() => Build<HashTagSelect>("ハッシュタグをえらぼう", 1088, 576, dialog =>
    [
        Ui.Well("Shelf", 1024, 384).At(Anchor.Top, 0, -60).With(
            Ui.Scroll("Tags", 1024, 376, dialog.m_HashTagObjectsParent = Ui.Grid("Grid", 4, 232, 56).Padded(8)),
            Ui.EmptyNote("ハッシュタグを もっていません", Icon.Tag).Keep(out dialog._emptyNote)),
        Ui.Row("Count", 8,
            dialog.m_SelectingNumText = Ui.Label("Chosen", Theme.Heading),
            Ui.Label("Limit", $"/ {RegulationView.HASHTAG_SELECT_MAX}", Theme.Strong)).At(Anchor.BottomLeft, 96, 48),
        Ui.Footer(Ui.Yes("けってい").Cmn(SE.OK).OnClick(dialog, static d => d.OnClickDecide())),
    ]);

    /// <param name="onSelect">Given the chosen tags when the player decides.</param>
    public void Open(
        List<HashTagMasterDataModel> offered, List<HashTagMasterDataModel> chosen,
        Action<List<HashTagMasterDataModel>> onSelect, Action onClose)
    {
        m_SelectingHashTagDataModels = [.. chosen];
        _onSelect = onSelect;
        if (m_HashTagItemList.Count == 0)
            offered.ForEach(AddChip);

        _emptyNote.SetActive(offered.Count == 0);
        Render();
        Show(onClose);
    }

    private void OnClickDecide()
    {
        _onSelect?.Invoke(m_SelectingHashTagDataModels);
        Close();
    }

    private void AddChip(HashTagMasterDataModel tag)
    {
        var chip = CmnHashTag.Layout($"HashTag{m_HashTagItemList.Count}", 232, 56).In(m_HashTagObjectsParent);
        chip.Require<CmnButton>().seType = SE.NONE;
        chip.Init(tag);
        chip.SetClickEvent(() => OnClickSelector(tag));
        m_HashTagItemList.Add(chip);
    }

    private void OnClickSelector(HashTagMasterDataModel tag)
    {
        if (m_SelectingHashTagDataModels.Remove(tag))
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
            if (m_SelectingHashTagDataModels.Contains(chip.DataModel!))
                chip.Select();
            else
                chip.UnSelect();
        }

        m_SelectingNumText.Text = $"{m_SelectingHashTagDataModels.Count}";
    }
}
