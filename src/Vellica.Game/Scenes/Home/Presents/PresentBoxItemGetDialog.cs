/*
 * Fills one dialog in two shapes: a sentence with a before-and-after balance for a single present,
 * or a list of rows for several. SetActive chooses between question and report, and SetItemData
 * then chooses the shape from the number of models. That order matters, because for a single
 * present SetItemData replaces the message SetupDialog wrote, and a later SetActive would bring
 * the general wording back. The two totals, the other gifts and the rows are shared state, which
 * Release empties before each fill. A button press ends in Answer, which hides the dialog and
 * reports through Answered.
 */
namespace Vellica.Game.Scenes.Home.Presents;

/// <summary>Shows what one present or several bring, before or after they are received.</summary>
public sealed class PresentBoxItemGetDialog : BaseBehaviour
{
    private readonly List<PresentBoxItemGetMultiItem> MultiItems = [];
    private readonly List<MyGiftDataModel> OtherItemData = [];
    /// <summary>
    /// The hidden template that Fill clones. It is not in MultiItems itself, so Release leaves it
    /// alone.
    /// </summary>
    private PresentBoxItemGetMultiItem _row = null!;
    private ScrollView MultiItemListParent = null!;
    private Label MultiMessage = null!;
    private Label _balance = null!;
    private SceneObject ConfirmDialog = null!;
    private SceneObject ResultDialog = null!;
    private bool bConfirmDialog;
    /// <summary>
    /// Running totals: CalcItemData adds to them, so they must be zero before it starts.
    /// </summary>
    private int dollarValue;
    private int goldDollarValue;

    /// <summary>The dialog has closed; true for "はい".</summary>
    public Signal<bool> Answered { get; } = new();

    public static PresentBoxItemGetDialog Layout() => Ui.Group("ItemGet").Hidden().As<PresentBoxItemGetDialog>(dialog =>
    [
        Ui.Dialog("Dialog", "プレゼント受取", 720, 520,
            dialog.MultiMessage = Ui.Label("Message").Sized(656, 40).At(Anchor.Top, 0, -60),
            Ui.Well("Well", 640, 280).At(Anchor.Top, 0, -112).With(
                dialog.MultiItemListParent = Ui.Scroll("Sums", 632, 272, dialog._row = PresentBoxItemGetMultiItem.Layout().Hidden()),
                dialog._balance = Ui.Label("Balance", Theme.Heading).Fill()),
            Ui.Footer(Ui.No().OnClick(dialog, static d => d.Answer(false)), Ui.Yes().OnClick(dialog, static d => d.Answer(true)))
                .Keep(out dialog.ConfirmDialog),
            Ui.Footer(Ui.No("とじる").OnClick(dialog, static d => d.Answer(false))).Keep(out dialog.ResultDialog)),
    ]);

    public void SetActive(bool bActive, bool bConfirm)
    {
        OnOff(bActive);
        // SetupDialog reads this flag, so it has to be stored first.
        bConfirmDialog = bConfirm;
        SetupDialog();
    }

    /// <summary>Words the dialog as a question before the presents are received, or as a report after.</summary>
    public void SetupDialog()
    {
        MultiMessage.Text = bConfirmDialog ? "受取可能なプレゼントをまとめて受け取ります。" : "受取可能なプレゼントをまとめて受け取りました。";
        ConfirmDialog.SetActive(bConfirmDialog);
        ResultDialog.SetActive(!bConfirmDialog);
    }

    public void SetItemData(List<MyGiftDataModel> models, UserStatusDataModel myStatus)
    {
        // With nothing to show, the dialog keeps what it showed last.
        if (models.Count == 0)
        {
            Log.Error("There are no presents to show.");
            return;
        }

        // The label fills the same well as the rows, and the path for several presents writes
        // nothing to it, so an old balance would show through them.
        _balance.Text = "";

        if (models.Count > 1)
        {
            GenelateItem(models);
            return;
        }

        // Removes the rows of an earlier bulk receipt, which would otherwise stay behind the
        // balance.
        Release();
        var gift = models[0];
        MultiMessage.Text = GetItemName(gift) + "を受け取りました。";
        // Money, skins and items show a balance before and after; only money has one to show. Clothes and looks show none.
        var (before, after) = gift.itemType switch
        {
            ItemType.DOLLAR => (myStatus.dollarsSilver - gift.addCount, myStatus.dollarsSilver),
            ItemType.GOLD_DOLLAR => (myStatus.GetDollarsGold - gift.addCount, myStatus.GetDollarsGold),
            _ => (0, 0),
        };
        // The amounts in myStatus are taken to include the gift already: a gift of 50 with 300 in
        // myStatus gives 250 before and 300 after.
        _balance.Text = gift.itemType is ItemType.DOLLAR or ItemType.GOLD_DOLLAR or ItemType.PROFILE_SKIN or ItemType.ITEM
            ? $"{GlobalDefine.GetNumberString(before, false)} → {GlobalDefine.GetNumberString(after, false)}"
            : "";
    }

    /// <summary>A row for each currency that the presents bring, and one for each piece of clothing or look.</summary>
    public void GenelateItem(List<MyGiftDataModel> models)
    {
        Release();
        // Silver gifts of 100 and 50, a gold gift of 10 and two pieces of clothing give four rows:
        // 150 silver, 10 gold, and two rows that count 1 each.
        CalcItemData(models);
        var rows = new List<(string Name, int Count)>();
        if (dollarValue > 0)
            rows.Add(("銀ポム＄", dollarValue));
        if (goldDollarValue > 0)
            rows.Add(("金ポム＄", goldDollarValue));
        rows.AddRange(OtherItemData.Select(gift => (GetItemName(gift), 1)));
        MultiItems.Fill(_row, MultiItemListParent.Content, rows, static (row, sum) => row.SetLabel(sum.Name, sum.Count));
    }

    // Money is summed, and clothes and looks are listed one by one.
    private void CalcItemData(List<MyGiftDataModel> models)
    {
        foreach (var gift in models)
        {
            switch (gift.itemType)
            {
                case ItemType.DOLLAR:
                    dollarValue += gift.addCount;
                    break;
                case ItemType.GOLD_DOLLAR:
                    goldDollarValue += gift.addCount;
                    break;
                case ItemType.COORDINATE_ITEM or ItemType.CHARACTER_PART:
                    OtherItemData.Add(gift);
                    break;
                // Known kinds that get no row; without this case they would be logged as
                // unsupported.
                case ItemType.PROFILE_SKIN or ItemType.ITEM:
                    break;
                default:
                    // An unsupported kind is logged and passed over, so the other presents still
                    // get their rows.
                    Log.Info($"CalcItemData Unsupported Type [{gift.id}/{(int)gift.itemType}]");
                    break;
            }
        }
    }

    private void Release()
    {
        (dollarValue, goldDollarValue) = (0, 0);
        OtherItemData.Clear();
        MultiItems.DestroyAll();
    }

    private static string GetItemName(MyGiftDataModel gift)
    {
        // Clothing gets a shorter name here than KindName gives it. A kind without a name is
        // logged, and its empty name is still returned.
        var name = gift.itemType == ItemType.COORDINATE_ITEM ? "コーデ" : Rewards.KindName(gift.itemType, "");
        if (name == "")
            Log.Info($"GetItemName Unsupported Type [{gift.id}/{(int)gift.itemType}]");
        return name;
    }

    private void Answer(bool isYes)
    {
        GM.PlaySE(isYes ? SE.OK : SE.BACK);
        // Hiding comes before the signal, so a listener that opens the dialog again is not undone
        // by Off.
        Off();
        Answered.Invoke(isYes);
    }
}
