/*
 * Tells the player what today's login bonus gave and what tomorrow's will be, or why there is
 * none. Init has to run first, while the thumbnail still has its laid-out size; SetBonusData then
 * fills the texts and pictures, and OpenDialog shows them. Names come from GetBonusItemText and
 * pictures from PortraitOf or Rewards. The close button hides the dialog and then calls the action
 * given to Init, which stays set for later openings.
 */
namespace Vellica.Game.Scenes.Home.Bonuses;

/// <summary>Shows today's login bonus of a looping sheet, and tomorrow's.</summary>
public sealed class BonusDialog : BaseBehaviour
{
    private const string NextNoItemDesc = "明日のログインボーナスはありません。";
    /// <summary>
    /// For a sheet that does not loop and so ends here; a looping sheet gets only the second
    /// sentence.
    /// </summary>
    private const string NextNoItemLimitDesc = "全てのログインボーナスを獲得しました。<BR>" + NextNoItemDesc;

    private Label BonusName = null!;
    private Label BonusValue = null!;
    private Label NextItemName = null!;
    private Label LimitItemDesc = null!;
    private Image ThumbnailImage = null!;
    private Image NextThumbnail = null!;
    private SceneObject NextBonusObject = null!;
    private SceneObject LimitBonusObject = null!;
    /// <summary>
    /// The thumbnail's size as laid out. Each picture is fitted to this and not to the current
    /// size, which the picture before it may have narrowed.
    /// </summary>
    private Vector2 m_DefaultThumbnailSize;
    private Action? m_OnClose;

    public static BonusDialog Layout() => Ui.Group("LoginBonus").Hidden().As<BonusDialog>(dialog =>
    [
        Ui.Dialog("Dialog", "ログインボーナス", 760, 620,
            Ui.Rays(380).CentredAt(Anchor.Top, 0, -204),
            dialog.BonusName = Ui.Label("Name", Theme.Heading).Sized(640, 44).At(Anchor.Top, 0, -52),
            dialog.ThumbnailImage = Ui.Image("Thumbnail", 190, 190).CentredAt(Anchor.Top, 0, -204).Pulsing(),
            Ui.Sparkles(520, 220).CentredAt(Anchor.Top, 0, -204),
            dialog.BonusValue = Ui.Label("Value", Theme.Banner with { Size = 40 }).Sized(660, 56).At(Anchor.Top, 0, -304),
            Ui.Label("Sent", "プレゼントボックスに送りました。", Theme.Caption).At(Anchor.Top, 0, -362),
            Ui.Well("Tomorrow", 660, 92).At(Anchor.Bottom, 0, 120).With(
                Ui.Group("Next",
                    Ui.Chip("Chip", "あしたは", Theme.Secondary).At(Anchor.Left, 24),
                    dialog.NextThumbnail = Ui.Image("Thumbnail", 72, 72).At(Anchor.Left, 168),
                    dialog.NextItemName = Ui.Label("Name", Theme.StrongLeft).Fill(256, 0, 16, 0))
                        .Keep(out dialog.NextBonusObject),
                Ui.Group("Limit", dialog.LimitItemDesc = Ui.Label("Text", Theme.Caption).Fill(8)).Keep(out dialog.LimitBonusObject)),
            Ui.Footer(Ui.Yes("とじる").OnClick(dialog, static d => Debounce(d.OnClickClose)))),
    ]);

    /// <summary>
    /// The case for an item without a master row must stand before the general one, which would
    /// otherwise take it. Only items and the two currencies carry a count, as in "name" + "x" + 5;
    /// clothes and character parts give a bare name, or a general word when their row is missing.
    /// </summary>
    public static string GetBonusItemText(LoginBonusesDataModel bonus) => bonus.itemType switch
    {
        ItemType.COORDINATE_ITEM => MasterDataManager.Instance.GetCoordinateItemData(bonus.itemMasterId)?.name ?? "コーデアイテム",
        ItemType.CHARACTER_PART => MasterDataManager.Instance.GetCharacterPartsData(bonus.itemMasterId)?.name ?? "キャラパーツ",
        ItemType.ITEM when MasterItems.Instance.GetItemWithId(bonus.itemMasterId) is null => UnnamedItemText(bonus),
        ItemType.ITEM or ItemType.DOLLAR or ItemType.GOLD_DOLLAR =>
            $"{Rewards.KindName(bonus.itemType, bonus.itemMasterId)}x{GlobalDefine.GetNumberString(bonus.addCount, false)}",
        _ => Rewards.KindName(bonus.itemType, bonus.itemMasterId),
    };

    // The debug log tells whether the item table was never loaded or lacks this one row.
    private static string UnnamedItemText(LoginBonusesDataModel bonus)
    {
        Log.Info(MasterItems.Instance.isInit ? "Not Item = " + bonus.itemMasterId : "Failure GetMasterItems");
        return "アイテムx" + GlobalDefine.GetNumberString(bonus.addCount, false);
    }

    public void Init(Action onClose) => (m_DefaultThumbnailSize, m_OnClose) = (ThumbnailImage.Box.Size, onClose);

    public void SetBonusData(LoginBonusesDataModel bonusData, LoginBonusesDataModel? nextBonusData)
    {
        (BonusValue.Text, BonusName.Text) = (GetBonusItemText(bonusData), bonusData.name);
        // No bonus object and a bonus without a sheet id both mean that nothing comes tomorrow.
        // The Next and Limit groups share one place in the well, so exactly one of them is
        // switched on.
        var hasNext = !string.IsNullOrEmpty(nextBonusData?.loginBonusSheetId);
        NextBonusObject.SetActive(hasNext);
        NextItemName.Owner.SetActive(hasNext);
        LimitBonusObject.SetActive(!hasNext);
        LimitItemDesc.Owner.SetActive(!hasNext);
        if (hasNext)
        {
            // The bonus cannot be null here: hasNext is true only if a sheet id was read from it.
            SetupNextThumbnail(nextBonusData!);
            NextItemName.Text = GetBonusItemText(nextBonusData!);
        }
        else
            LimitItemDesc.Text = bonusData.isLoop ? NextNoItemDesc : NextNoItemLimitDesc;
        SetupThumbnail(bonusData);
    }

    public void OpenDialog() => On();

    public void CloseDialog() => Off();

    /// <summary>A picture's size within the thumbnail's own, its shape kept: as wide as the box when it lies, else as tall.</summary>
    public static Vector2 FittedSize(Vector2 sprite, Vector2 box) =>
        sprite.X / sprite.Y > 1 ? new(box.X, box.X / sprite.X * sprite.Y) : new(box.Y / sprite.Y * sprite.X, box.Y);

    public void SetupThumbnail(LoginBonusesDataModel bonusData)
    {
        // Voices, rows that the master data lacks and kinds without a portrait have no picture of
        // their own, and fall back to the reward's icon.
        var sprite = PortraitOf(bonusData) ?? Rewards.IconOf(bonusData.itemType, bonusData.itemMasterId);
        ThumbnailImage.Sprite = sprite;
        // With the laid-out box of 190 by 190, a picture of 200 by 100 is shown at 190 by 95, and
        // one of 100 by 200 at 95 by 190. The size is left alone when there is no picture, or when
        // Init has not yet stored the box.
        if (sprite is not null && m_DefaultThumbnailSize != Vector2.Zero)
            ThumbnailImage.Box.Size = FittedSize(sprite.Size, m_DefaultThumbnailSize);
    }

    /// <summary>
    /// Tomorrow's picture is the plain icon even for clothes, and its box is never refitted.
    /// </summary>
    public void SetupNextThumbnail(LoginBonusesDataModel bonusData) =>
        NextThumbnail.Sprite = Rewards.IconOf(bonusData.itemType, bonusData.itemMasterId);

    // Clothes and looks have pictures of their own.
    private static Sprite? PortraitOf(LoginBonusesDataModel bonus) => bonus.itemType switch
    {
        ItemType.CHARACTER_PART
            when MasterDataManager.Instance.GetCharacterPartsData(bonus.itemMasterId) is { partType: not PartType.VOICE } part
            => Sys.Repository.GetCharacterPartSprite(part.partType, part.filename),
        ItemType.COORDINATE_ITEM when MasterDataManager.Instance.GetCoordinateItemData(bonus.itemMasterId) is { } item
            => Sys.Repository.GetCoordinateItemSprite(item.filename),
        _ => null,
    };

    private void OnClickClose()
    {
        GM.PlaySE(SE.BACK);
        // The dialog is hidden before the callback runs, so whatever the callback opens does not
        // meet it still on.
        CloseDialog();
        m_OnClose?.Invoke();
    }
}
