namespace Vellica.Game.Scenes.Shop.Gachas;

/// <summary>A gacha's banner, with the end of its period.</summary>
public sealed class GachaUIBigCellView : Component
{
    public const float Height = 340;

    private const string StandingGacha = "ソムネガチャ";

    private RawImage MyImage = null!;
    private Label SaleDateTimeText = null!;

    public static GachaUIBigCellView Layout() =>
        Ui.Group("Banner", JXShopUIController.PageWidth, Height).As<GachaUIBigCellView>(cell =>
    [
        Ui.Framed("Frame", cell.MyImage = Ui.RawImage("Picture", 0, 0), 0, 0).Fill(6),
        cell.SaleDateTimeText = Ui.Label("Period", Theme.OnPicture with { Size = 22, Align = Anchor.Left })
            .Sized(400, 32).At(Anchor.BottomLeft, 32, 14),
    ]);

    /// <summary>When a gacha ends, with the minutes in two digits; nothing for one that never ends.</summary>
    public static string PeriodOf(string name, DateTime end) => name == StandingGacha || end == DateTime.MaxValue
        ? ""
        : $"開催期間：{end.Month}/{end.Day} {end.Hour}:{end.Minute:00}<size=-2> まで</size>";

    public void SetData(GachaData gacha)
    {
        MyImage.Texture = Sys.Repository.GetGachaBigBannerTextureFromUrl(gacha.GachaTexture);
        SaleDateTimeText.Text = PeriodOf(gacha.GachaName, gacha.EndTime);
    }
}
