namespace Vellica.Game.Scenes.Shop.Gachas;

/// <summary>A gacha's banner, with the end of its period.</summary>
public sealed class GachaUIBigCellView : Component
{
    public const float Height = 340;

    private const string StandingGacha = "ソムネガチャ";

    private UiRect MyRtf = null!;
    private RawImage MyImage = null!;
    private Label SaleDateTimeText = null!;
    private GachaUIBigScroller? m_Scroller;
    private GachaData? m_GachaData;

    public static GachaUIBigCellView Layout() =>
        Ui.Group("Banner", JXShopUIController.PageWidth, Height).As<GachaUIBigCellView>(cell =>
    [
        Ui.Framed("Frame", cell.MyImage = Ui.RawImage("Picture", 0, 0), 0, 0).Fill(6),
        cell.SaleDateTimeText = Ui.Label("Period", Theme.OnPicture with { Size = 22, Align = Anchor.Left })
            .Sized(400, 32).At(Anchor.BottomLeft, 32, 14),
    ]).Set(cell => cell.MyRtf = cell.Box);

    /// <summary>When a gacha ends, each number as it is (9:05 reads 9:5); nothing for one that never ends.</summary>
    public static string PeriodOf(string name, DateTime end) => name == StandingGacha || end == DateTime.MaxValue
        ? ""
        : $"開催期間：{end.Month}/{end.Day} {end.Hour}:{end.Minute}<size=-2> まで</size>";

    /// <summary>0 for nothing of <paramref name="max"/> (or a max of nothing), 1 for all of it or more, and between.</summary>
    public static float NoemalizeValue(float val, float max) => val <= 0 || max <= 0 ? 0 : val >= max ? 1 : val / max;

    public void SetData(GachaData gacha, GachaUIBigScroller list)
    {
        (m_GachaData, m_Scroller) = (gacha, list);
        RefreshCellView();
    }

    /// <summary>Fills the banner again from the gacha that it shows.</summary>
    public void RefreshCellView()
    {
        if (m_GachaData is not { } gacha)
            return;
        MyImage.Texture = Sys.Repository.GetGachaBigBannerTextureFromUrl(gacha.GachaTexture);
        SaleDateTimeText.Text = PeriodOf(gacha.GachaName, gacha.EndTime);
    }

    public void SetColorAlpha()
    {
        // A banner keeps its look wherever it lies in the carousel.
    }
}
