namespace Vellica.Game.Scenes.Home.Bonuses;

/// <summary>Shows today's login bonus of a looping sheet, and tomorrow's.</summary>
public sealed class BonusDialog : BaseBehaviour
{
    private const string NextNoItemDesc = "明日のログインボーナスはありません。";
    private const string NextNoItemLimitDesc = "全てのログインボーナスを獲得しました。<BR>" + NextNoItemDesc;

    private Label BonusName = null!;
    private Label BonusValue = null!;
    private Label NextItemName = null!;
    private Label LimitItemDesc = null!;
    private Image ThumbnailImage = null!;
    private Image NextThumbnail = null!;
    private SceneObject NextBonusObject = null!;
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
                dialog.LimitItemDesc = Ui.Label("Limit", Theme.Caption).Fill(8)),
            Ui.Footer(Ui.Yes("とじる").OnClick(dialog, static d => Debounce(d.OnClickClose)))),
    ]);

    public static string GetBonusItemText(LoginBonusesDataModel bonus) => bonus.itemType switch
    {
        ItemType.COORDINATE_ITEM => MasterDataManager.Instance.GetCoordinateItemData(bonus.itemMasterId)?.name ?? "コーデアイテム",
        ItemType.CHARACTER_PART => MasterDataManager.Instance.GetCharacterPartsData(bonus.itemMasterId)?.name ?? "キャラパーツ",
        ItemType.ITEM or ItemType.DOLLAR or ItemType.GOLD_DOLLAR =>
            $"{Rewards.KindName(bonus.itemType, bonus.itemMasterId)}x{GlobalDefine.GetNumberString(bonus.addCount, false)}",
        _ => Rewards.KindName(bonus.itemType, bonus.itemMasterId),
    };

    public void SetBonusData(LoginBonusesDataModel bonusData, LoginBonusesDataModel? nextBonusData)
    {
        (BonusName.Text, BonusValue.Text) = (bonusData.name, GetBonusItemText(bonusData));
        ThumbnailImage.Sprite = PortraitOf(bonusData) ?? Rewards.IconOf(bonusData.itemType, bonusData.itemMasterId);
        LimitItemDesc.Text = bonusData.isLoop ? NextNoItemDesc : NextNoItemLimitDesc;
        LimitItemDesc.Owner.SetActive(nextBonusData is null);
        NextBonusObject.SetActive(nextBonusData is not null);
        if (nextBonusData is { } next)
            (NextThumbnail.Sprite, NextItemName.Text) =
                (Rewards.IconOf(next.itemType, next.itemMasterId), GetBonusItemText(next));
    }

    public void OpenDialog(Action onClose)
    {
        m_OnClose = onClose;
        On();
    }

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
        Off();
        m_OnClose?.Invoke();
    }
}
