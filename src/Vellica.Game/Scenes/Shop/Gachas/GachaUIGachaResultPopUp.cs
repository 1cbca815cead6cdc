namespace Vellica.Game.Scenes.Shop.Gachas;

/// <summary>Everything that a draw gave, with the items that the player had before in shadow.</summary>
public sealed class GachaUIGachaResultPopUp : BaseBehaviour
{
    private const int Columns = 5;
    private const float IconSize = 192;

    // A full row of results fills the wide window; a single one, shown larger, sits in a narrow one.
    private const float WideWidth = 1136;
    private const float NarrowWidth = 720;

    private static readonly Color SHADOW_COLOR = Color.Hex(0xDAD2E2);

    private GridLayout m_ItemIconParent = null!;
    private Window _window = null!;
    private Sparkles _sparkles = null!;
    private GachaUIResultItemInfoPopup m_ResultItemInfoPopup = null!;

    public static GachaUIGachaResultPopUp Layout(Button close) => Ui.Group("GachaResult").As<GachaUIGachaResultPopUp>(popup =>
    [
        popup._window = Ui.Window("Window", "ガチャのけっか", WideWidth, 608,
            popup.m_ItemIconParent = Ui.Grid("Items", Columns, IconSize, IconSize).At(Anchor.Centre, 0, 36),
            popup._sparkles = Ui.Sparkles(WideWidth - 96, 440).At(Anchor.Centre, 0, 36),
            Ui.Footer(close)).At(Anchor.Centre, 0, -12).Popping(),
        popup.m_ResultItemInfoPopup = GachaUIResultItemInfoPopup.Layout(),
    ]).Hidden();

    public void MakeResult(List<LotteryResult> results)
    {
        On();
        GM.PlaySE(SE.RESULT_01);
        m_ItemIconParent.Columns = Math.Min(results.Count, Columns);
        m_ItemIconParent.Scaled(results.Count == 1 ? 1.8f : 1);
        _window.Box.Width = results.Count == 1 ? NarrowWidth : WideWidth;
        _sparkles.Box.Width = _window.Box.Width - 96;
        foreach (var (index, result) in results.Index())
        {
            var icon = IconOf(result, index).Scaled(0).In(m_ItemIconParent);
            icon.Tappable().Cmn(SE.OK_02).Setup(() => m_ResultItemInfoPopup.Open(result));
            icon.Owner.TweenScale(1, 0.3f).Eased(Ease.OutBack).Delayed(0.1f + (index * 0.05f));
        }
    }

    public void Release()
    {
        foreach (var icon in m_ItemIconParent.Owner.Children.ToList())
            icon.DestroyImmediate();
        Off();
    }

    private static Image IconOf(LotteryResult result, int index)
    {
        var (tone, shade) = (CommonCoordinateItemRarity.ToneOf(result.rarity), result.isNew ? Color.White : SHADOW_COLOR);
        return Ui.Image($"Result{index}", Chrome.Tile(result.isNew ? tone : Tone.Silver)).With(
            Ui.Image("Plate", Chrome.Rounded).Tinted(result.isNew ? tone.Pale : Tone.Silver.Light).Fill(12, 12, 12, 16),
            Ui.Image("Item", 0, 0).Set(image => image.Sprite = result.Picture).Fitted().Tinted(shade).Fill(20),
            CommonCoordinateItemRarity.Layout(88).Set(badge => badge.SetRarity((CoordinateItemRarity)result.rarity))
                .At(Anchor.BottomRight, 0, 8),
            (result.isNew ? Ui.Badge("New", "NEW") : Ui.Badge("Mileage", $"+{result.mileages}P", Theme.Positive))
                .At(Anchor.TopLeft, -4, 4));
    }
}
