namespace Vellica.Game.Scenes.Shop.Mileages;

/// <summary>Lists the drawn items that the player already owned, and the mileage that she got in their place.</summary>
public sealed class PointChangePopup : BaseBehaviour
{
    private Label m_BeforeMileageText = null!;
    private Label m_AfterMileageText = null!;
    private ScrollView m_Scroll = null!;
    private Action? _closed;

    public static PointChangePopup Layout() => Ui.Dialog<PointChangePopup>("マイレージ獲得", 848, 608, popup =>
    [
        Ui.Label("About", "もっているアイテムは マイレージに かわりました。").At(Anchor.Top, 0, -56),
        Ui.Well("Shelf", 776, 296).At(Anchor.Top, 0, -104).With(popup.m_Scroll = Ui.Scroll("Exchanged", 776, 288)),
        Ui.Row("Total", 24,
            Ui.Counter("Before", Icon.Medal, popup.m_BeforeMileageText = Ui.Label("Amount")),
            Ui.Icon("Arrow", Icon.Next, 44),
            Ui.Counter("After", Icon.Medal, popup.m_AfterMileageText = Ui.Label("Amount"))).At(Anchor.Bottom, 0, 136),
        Ui.Footer(Ui.Yes("OK").Cmn(SE.OK).OnClick(popup, static p => p.OnClickClose())),
    ]).Require<PointChangePopup>().Hidden();

    /// <summary>Told when the player closes the popup.</summary>
    public void SetCloseCallback(Action? closed) => _closed = closed;

    public void SetData(Mileage mileage, int preMilage, List<LotteryResult> lotteryResult)
    {
        (m_BeforeMileageText.Text, m_AfterMileageText.Text) = ($"{preMilage}P", $"{mileage.totalMileage}P");
        foreach (var row in m_Scroll.Content.Owner.Children.ToList())
            row.DestroyImmediate();
        foreach (var result in lotteryResult.Where(result => result.mileages > 0))
            Row(result).In(m_Scroll.Content);
        m_Scroll.VerticalPosition = 1;
    }

    private void OnClickClose()
    {
        Off();
        _closed?.Invoke();
    }

    private static Image Row(LotteryResult result) => Ui.Card("Item", 0, 64).FillAcross().With(
        Ui.Image("Picture", 56, 56).Set(image => image.Sprite = result.Picture).Fitted().At(Anchor.Left, 16),
        Ui.Label("Name", result.MasterData?.name ?? "", Theme.BodyLeft).Fill(88, 4, 136, 4),
        Ui.Label("Points", $"+{result.mileages}P", Theme.Number).At(Anchor.Right, -20));
}
