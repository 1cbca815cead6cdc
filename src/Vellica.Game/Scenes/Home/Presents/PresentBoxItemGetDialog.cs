namespace Vellica.Game.Scenes.Home.Presents;

/// <summary>Shows what one present or several bring, before or after they are received.</summary>
public sealed class PresentBoxItemGetDialog : BaseBehaviour
{
    private readonly List<PresentBoxBulkGiftItem> MultiItems = [];
    private PresentBoxBulkGiftItem _row = null!;
    private ScrollView MultiItemListParent = null!;
    private Label MultiMessage = null!;
    private Label _balance = null!;
    private SceneObject ConfirmDialog = null!;
    private SceneObject ResultDialog = null!;

    /// <summary>The dialog has closed; true for "はい".</summary>
    public Signal<bool> Answered { get; } = new();

    public static PresentBoxItemGetDialog Layout() => Ui.Group("ItemGet").Hidden().As<PresentBoxItemGetDialog>(dialog =>
    [
        Ui.Dialog("Dialog", "プレゼント受取", 720, 520,
            dialog.MultiMessage = Ui.Label("Message").Sized(656, 40).At(Anchor.Top, 0, -60),
            Ui.Well("Well", 640, 280).At(Anchor.Top, 0, -112).With(
                dialog.MultiItemListParent = Ui.Scroll("Sums", 632, 272, dialog._row = PresentBoxBulkGiftItem.Layout().Hidden()),
                dialog._balance = Ui.Label("Balance", Theme.Heading).Fill()),
            Ui.Footer(Ui.No().OnClick(dialog, static d => d.Answer(false)), Ui.Yes().OnClick(dialog, static d => d.Answer(true)))
                .Keep(out dialog.ConfirmDialog),
            Ui.Footer(Ui.No("とじる").OnClick(dialog, static d => d.Answer(false))).Keep(out dialog.ResultDialog)),
    ]);

    public void SetActive(bool bActive, bool bConfirm)
    {
        OnOff(bActive);
        MultiMessage.Text = bConfirm ? "受取可能なプレゼントをまとめて受け取ります。" : "受取可能なプレゼントをまとめて受け取りました。";
        ConfirmDialog.SetActive(bConfirm);
        ResultDialog.SetActive(!bConfirm);
    }

    public void SetItemData(List<MyGiftDataModel> models, UserStatusDataModel myStatus)
    {
        _balance.Text = "";
        MultiItems.Fill(_row, MultiItemListParent.Content, models.Count > 1 ? CalcItemData(models) : [],
            static (row, sum) => row.SetBulkGiftItem(sum.Name, sum.Count));
        if (models is not [var gift])
            return;

        MultiMessage.Text = GetItemName(gift.itemType) + "を受け取りました。";
        int? after = gift.itemType switch
        {
            ItemType.DOLLAR => myStatus.dollarsSilver,
            ItemType.GOLD_DOLLAR => myStatus.GetDollarsGold,
            _ => null,
        };
        _balance.Text = after is null ? $"x {gift.addCount}" : $"{after - gift.addCount} → {after}";
    }

    // Money is summed, and clothes and looks are listed one by one.
    private static IEnumerable<(string Name, int Count)> CalcItemData(List<MyGiftDataModel> models)
    {
        (string Name, int Count)[] money = [("銀ポム＄", Sum(ItemType.DOLLAR)), ("金ポム＄", Sum(ItemType.GOLD_DOLLAR))];
        var others = models.Where(gift => gift.itemType is ItemType.COORDINATE_ITEM or ItemType.CHARACTER_PART);
        return money.Where(sum => sum.Count > 0).Concat(others.Select(gift => (GetItemName(gift.itemType), 1)));

        int Sum(ItemType type) => models.Where(gift => gift.itemType == type).Sum(gift => gift.addCount);
    }

    private static string GetItemName(ItemType type) => type == ItemType.COORDINATE_ITEM ? "コーデ" : Rewards.KindName(type, "");

    private void Answer(bool isYes)
    {
        GM.PlaySE(isYes ? SE.OK : SE.BACK);
        Off();
        Answered.Invoke(isYes);
    }
}
