namespace Vellica.Game.Scenes.Promises.Creation;

/// <summary>Fills the four slots of a photo shoot with situations. One may be used more than once.</summary>
public sealed class SnaproundMotionSelect : FormDialog
{
    private const int SELECT_MOTION_MAX = 4;

    private readonly List<SnaproundMotionItemBase> m_MotionList = [];
    private readonly List<SnaproundMotionItemBase> _slots = [];
    private List<ShootingSituationMasterDataModel> m_SelectingSituationDataModels = [];
    private ScrollView m_MotionItemsParent = null!;
    private Button m_SubmitButton = null!;
    private Action<List<ShootingSituationMasterDataModel>>? _onSubmit;

    public static SnaproundMotionSelect Layout() => Build<SnaproundMotionSelect>("モーションを4つえらぼう", 1152, 640, dialog =>
    [
        Ui.Well("Shelf", 1088, 232).At(Anchor.Top, 0, -52)
            .With(dialog.m_MotionItemsParent = Ui.ScrollSideways("Motions", 1064, 224)),
        Ui.Row("Slots", 40, [.. Enumerable.Range(0, SELECT_MOTION_MAX).Select(dialog.Slot)]).At(Anchor.Top, 0, -312),
        Ui.Footer(
            Ui.No("もどる").Cmn(SE.BACK).OnClick(dialog, static d => d.Close()),
            Ui.Button("Random", "ランダム", Theme.Accent).Cmn(SE.JINGLE_FE_COORD_01)
                .OnClick(dialog, static d => d.OnClickSelectorRandom()),
            dialog.m_SubmitButton = Ui.Yes("けってい").Cmn(SE.OK).OnClick(dialog, static d => d.OnClickSubmitBtn())),
    ]);

    public void Open(
        List<ShootingSituationMasterDataModel> situations, List<ShootingSituationMasterDataModel> chosen,
        Action<List<ShootingSituationMasterDataModel>> onSubmit, Action onClose)
    {
        (m_SelectingSituationDataModels, _onSubmit) = ([.. chosen], onSubmit);
        m_MotionList.ForEach(item => item.Owner.Destroy());
        m_MotionList.Clear();
        foreach (var situation in situations.OrderBy(situation => situation.serialNumber))
        {
            var item = SnaproundMotionItemBase.Layout(
                situation.id, Theme.Plain, ChoiceMark.Layout(), () => OnClickSelector(situation));
            item.Init(situation);
            m_MotionList.Add(item.In(m_MotionItemsParent.Content));
        }

        SetSelectingSituation();
        Show(onClose);
    }

    private SnaproundMotionItemBase Slot(int index) => SnaproundMotionItemBase
        .Layout($"Slot{index}", Theme.Accent, Ui.Icon("Delete", Icon.Close, 44, Theme.Danger).At(Anchor.TopRight, 12, 12),
            () => OnClickSelectedItem(index))
        .With(Ui.Badge("Number", $"{index + 1}", Theme.Accent).At(Anchor.TopLeft, -10, 10)).Set(_slots.Add);

    private void OnClickSelector(ShootingSituationMasterDataModel situation)
    {
        if (m_SelectingSituationDataModels.Count >= SELECT_MOTION_MAX)
            return;

        GM.PlaySE(SE.JINGLE_FE_COORD_01);
        m_SelectingSituationDataModels.Add(situation);
        SetSelectingSituation();
    }

    private void OnClickSelectedItem(int slot)
    {
        if (slot >= m_SelectingSituationDataModels.Count)
            return;

        GM.PlaySE(SE.BACK);
        m_SelectingSituationDataModels.RemoveAt(slot);
        SetSelectingSituation();
    }

    private void OnClickSelectorRandom()
    {
        if (m_MotionList.Count == 0)
            return;

        m_SelectingSituationDataModels =
            _slots.ConvertAll(_ => m_MotionList[Rng.Range(0, m_MotionList.Count)].SituationDataModel!);
        SetSelectingSituation();
    }

    private void SetSelectingSituation()
    {
        var chosen = m_SelectingSituationDataModels;
        foreach (var (index, slot) in _slots.Index())
        {
            slot.Init(chosen.ElementAtOrDefault(index));
            slot.SetMarked(index < chosen.Count);
        }

        m_MotionList.ForEach(item => item.SetMarked(chosen.Exists(situation => situation.id == item.SituationDataModel?.id)));
        m_SubmitButton.Interactable = chosen.Count == SELECT_MOTION_MAX;
    }

    private void OnClickSubmitBtn() => Finish(() => _onSubmit?.Invoke(m_SelectingSituationDataModels));
}
