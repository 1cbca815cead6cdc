/*
 * Keeps the choice in one list, m_SelectingSituationDataModels, where an entry's index is its
 * slot. Layout builds the four slots, which fill the lists of images, names and delete buttons.
 * Open then rebuilds the cards and takes over an earlier choice. Taps arrive through the form,
 * change the list and end in SetSelectingSituation, which redraws slots, cursors and the submit
 * button from it.
 */
namespace Vellica.Game.Scenes.Promises.Creation;

/// <summary>
/// Fills the four slots of a photo shoot with situations. One may be used more than once. Items and slots are known by
/// their place among their siblings.
/// </summary>
public sealed class SnaproundMotionSelect : FormDialog
{
    public const int SELECT_MOTION_MAX = 4;

    private SnaproundMotionItemBase m_MotionItemBase = null!;
    private ScrollView m_MotionItemsParent = null!;
    private Button m_SubmitButton = null!;
    /// <summary>
    /// This list and the next two are filled by Slot in step, so entry i of each belongs to slot i.
    /// </summary>
    private readonly List<Image> m_SelectingSituationImages = [];
    private readonly List<Label> m_SelectingSituationNames = [];
    private readonly List<SceneObject> m_DeleteButtons = [];
    private readonly Sprite m_SelectingDefaultSprite = Chrome.Sticker(Icon.Camera, 136, Tone.Silver);
    /// <summary>
    /// Kept in the order of the cards under the scroll view, because OnClickSelector uses a card's
    /// sibling index to look it up here.
    /// </summary>
    private readonly List<SnaproundMotionItemBase> m_MotionList = [];
    private List<ShootingSituationMasterDataModel> m_SelectingSituationDataModels = [];
    private Action<List<ShootingSituationMasterDataModel>>? _onSubmit;

    /// <param name="back">The form's button that goes back to the map.</param>
    /// <param name="random">The form's button that fills the slots by chance.</param>
    /// <param name="submit">The form's button that hands the four situations on.</param>
    public static SnaproundMotionSelect Layout(Button back, Button random, Button submit) =>
        Build<SnaproundMotionSelect>("モーションを4つえらぼう", 1152, 640, dialog =>
        [
            Ui.Well("Shelf", 1088, 232).At(Anchor.Top, 0, -52)
                .With(dialog.m_MotionItemsParent = Ui.ScrollSideways("Motions", 1064, 224)),
            (dialog.m_MotionItemBase = SnaproundMotionItemBase.Layout()).Hidden(),
            Ui.Row("Slots", 40, [.. Enumerable.Range(0, SELECT_MOTION_MAX).Select(dialog.Slot)]).At(Anchor.Top, 0, -312),
            Ui.Footer(back, random, dialog.m_SubmitButton = submit),
        ]);

    public void Open(
        List<ShootingSituationMasterDataModel> situations, List<ShootingSituationMasterDataModel>? chosen,
        Action<List<ShootingSituationMasterDataModel>> onSubmit)
    {
        // Old cards have to be gone before new ones are cloned: any left under the parent would
        // shift the sibling indexes away from m_MotionList.
        m_MotionList.ForEach(item => item.Owner.DestroyImmediate());
        m_MotionList.Clear();
        // The list is the form's own, and stays in this order; situations of the same number keep theirs.
        List<ShootingSituationMasterDataModel> ordered = [.. situations.OrderBy(situation => situation.serialNumber)];
        // The sorted copy is already complete here; a lazy query over the same list would find it
        // empty after this call.
        situations.Clear();
        situations.AddRange(ordered);
        foreach (var situation in situations)
        {
            var item = m_MotionItemBase.Clone(m_MotionItemsParent.Content.Owner);
            item.Owner.Name = situation.id;
            // The template is hidden, so its clone has to be turned on.
            item.Owner.SetActive(true);
            item.Init(situation);
            m_MotionList.Add(item);
        }

        // Copied, so that taps do not alter the caller's list.
        m_SelectingSituationDataModels = chosen is null ? [] : [.. chosen];
        SetSelectingSituation();
        _onSubmit = onSubmit;
        On();
    }

    /// <summary>Adds the tapped item's situation to the first empty slot.</summary>
    public void OnClickSelector(SceneObject itemObject)
    {
        // With four chosen, a tap on a card does nothing and makes no sound; a slot has to be
        // emptied first.
        if (m_SelectingSituationDataModels.Count >= SELECT_MOTION_MAX)
            return;

        GM.PlaySE(SE.JINGLE_FE_COORD_01);
        var index = itemObject.SiblingIndex;
        if (index >= 0 && index < m_MotionList.Count && m_MotionList[index].SituationDataModel is { } situation)
            m_SelectingSituationDataModels.Add(situation);
        SetSelectingSituation();
    }

    /// <summary>Empties the tapped slot; the later ones move up.</summary>
    public void OnClickSelectedItem(SceneObject slotObject)
    {
        // An empty slot's index is at or past the count, so tapping it changes nothing. With A, B
        // and C chosen, tapping the second slot gives index 1 and leaves A and C in the first two.
        var slot = slotObject.SiblingIndex;
        if (slot < 0 || slot >= m_SelectingSituationDataModels.Count)
            return;

        m_SelectingSituationDataModels.RemoveAt(slot);
        SetSelectingSituation();
    }

    public void OnClickSelectorRandom()
    {
        GM.PlaySE(SE.JINGLE_FE_COORD_01);
        // Without cards there is nothing to draw from, and the present choice is kept.
        if (m_MotionList.Count == 0)
            return;

        m_SelectingSituationDataModels.Clear();
        // Replaces the whole choice. Each draw is made from all the cards, so a situation can come
        // up more than once and a single card fills all four slots.
        for (var i = 0; i < SELECT_MOTION_MAX; i++)
            m_SelectingSituationDataModels.Add(m_MotionList[Rng.Range(0, m_MotionList.Count)].SituationDataModel!);
        SetSelectingSituation();
    }

    /// <summary>
    /// Hands over the list itself, not a copy; the next Open starts a new list and leaves this one
    /// as it was.
    /// </summary>
    public void OnClickSubmitBtn() => _onSubmit?.Invoke(m_SelectingSituationDataModels);

    /// <summary>
    /// Has to run in order of index, since it appends to the slot lists and the row's order gives
    /// each slot its sibling index.
    /// </summary>
    private UiNode Slot(int index)
    {
        var slot = SnaproundMotionItemBase.Card($"Slot{index}", Theme.Accent).With(
            SnaproundMotionItemBase.Thumbnail(out var image),
            SnaproundMotionItemBase.NameLabel().Set(m_SelectingSituationNames.Add),
            Ui.Icon("Delete", Icon.Close, 44, Theme.Danger).At(Anchor.TopRight, 12, 12).Keep(out var delete),
            Ui.Badge("Number", $"{index + 1}", Theme.Accent).At(Anchor.TopLeft, -10, 10));
        m_SelectingSituationImages.Add(image);
        m_DeleteButtons.Add(delete);
        slot.Tappable().Cmn(SE.NONE).Clicked.Bind(slot, static s =>
            s.GetInParents<PromiseNewCreateUIController>()!.OnClickSnaprMotionIdx(s.Owner));
        return slot;
    }

    /// <summary>
    /// Has to follow every change of the choice. With two chosen, slots 0 and 1 show their
    /// situations, while 2 and 3 show the faded camera with no name or delete button.
    /// </summary>
    private void SetSelectingSituation()
    {
        var chosen = m_SelectingSituationDataModels;
        for (var i = 0; i < SELECT_MOTION_MAX; i++)
        {
            var situation = i < chosen.Count ? chosen[i] : null;
            m_SelectingSituationImages[i].Sprite = situation is null
                ? m_SelectingDefaultSprite
                : Sys.Repository.GetSnaproundThumbnail_Motion(situation.mtNumber);
            m_SelectingSituationImages[i].Alpha = situation is null ? 0.4f : 1;
            m_SelectingSituationNames[i].Text = situation?.name ?? "";
            m_DeleteButtons[i].SetActive(situation is not null);
        }

        foreach (var item in m_MotionList)
        {
            // Cleared first, then set again by id, so a card stays marked until the last slot that
            // holds its situation is emptied.
            item.UnSelect();
            if (chosen.Exists(situation => situation.id == item.SituationDataModel?.id))
                item.Select();
        }

        m_SubmitButton.Interactable = chosen.Count == SELECT_MOTION_MAX;
    }
}
