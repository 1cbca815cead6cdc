namespace Vellica.Game.Scenes.Shop.Mileages;

/// <summary>A drawn item that the player already owned, and the mileage that she got in its place.</summary>
public sealed class PointScrollObj : Component
{
    private Image _picture = null!;
    private Label m_ItemText = null!;
    private Label _points = null!;

    public static PointScrollObj Layout() => Ui.Card("Item", 760, 64).As<PointScrollObj>(row =>
    [
        row._picture = Ui.Image("Picture", 56, 56).Fitted().At(Anchor.Left, 16),
        row.m_ItemText = Ui.Label("Name", Theme.BodyLeft).Fill(88, 4, 136, 4),
        row._points = Ui.Label("Points", Theme.Number).At(Anchor.Right, -20),
    ]);

    public void SetData(LotteryResult data)
    {
        // A recycled cell must not keep the name of the item that it showed before.
        (_picture.Sprite, m_ItemText.Text, _points.Text) = (data.Picture, data.MasterData?.name ?? "", $"+{data.mileages}P");
    }
}
