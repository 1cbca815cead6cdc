/*
 * Fills and shows the closing notice of a purchase. SetDialog first adds a row for each reward of
 * the passport, then has Present show the picture and the text, and last settles the frame's
 * height. The rows are copies of one hidden template and are not cleared between calls, so a copy
 * of the dialog takes one SetDialog call.
 */
namespace Vellica.Game.Scenes.Shop.Dialogs;

/// <summary>Says that a purchase is done, and lists what came with a passport.</summary>
public sealed class DealDialog : GoodsDialog
{
    // Without a picture the notice keeps one height, however its text runs.
    private const float PlainHeight = 300;

    private ScrollView _rewards = null!;
    private VipPassItemDetail passItem = null!;
    private Label txtPassInfo = null!;
    private Action? closeCallback;

    public static DealDialog Layout() => Ui.Dialog<DealDialog>("購入完了", Width, PlainHeight, dialog =>
    [
        Ui.Sparkles(Width - 96, 200).At(Anchor.Top, 0, -40),
        dialog.Body(dialog._rewards = Ui.Scroll("Rewards", 720, 184).Hidden()),
        dialog.txtPassInfo = Ui.Label("PassInfo", "特典は プレゼントボックスに送りました。", Theme.Caption).Hidden(),
        dialog.passItem = VipPassItemDetail.Layout("Reward").Hidden(),
        Ui.Footer(Ui.No("とじる").Cmn(SE.BACK).OnClick(dialog, static d => Debounce(() => d.closeCallback?.Invoke()))),
    ]).Require<DealDialog>();

    public void SetDialog(Sprite? data, string name, Action onPress, string? passId)
    {
        closeCallback = onPress;
        // An id that names no passport leaves the list and its note hidden, as Layout built them.
        if (PassportDataList.instance.data.TryGetValue(passId ?? "", out var passport))
        {
            _rewards.Owner.SetActive(true);
            foreach (var reward in passport.passportReward)
            {
                var row = passItem.Clone(_rewards.Content.Owner);
                row.Owner.Name = reward.id;
                row.Init(reward);
                row.Owner.SetActive(true);
            }

            txtPassInfo.Clone(_rewards.Content.Owner).Owner.SetActive(true);
        }

        // Comes after the list is switched on, because with a picture the frame is fitted here to
        // the body's height.
        Present(data, name + "<br>の購入が完了しました。", fits: data is not null);
        if (data is null)
            Window.Box.Height = PlainHeight;
    }
}
