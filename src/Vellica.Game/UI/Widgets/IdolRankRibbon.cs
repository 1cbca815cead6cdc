namespace Vellica.Game.UI.Widgets;

/// <summary>An idol rank on a bronze, silver or gold rosette.</summary>
/// <remarks>The rosette takes the taps that land on it, so that one on a rosette pinned over a picture's button, as on the
/// profile, does not press the picture; inside a button the tap still reaches the button.</remarks>
public sealed class IdolRankRibbon : Component
{
    private Image RibbonImage = null!;
    private Label RankText = null!;
    private int? RankVal;

    public static IdolRankRibbon Layout(string name, float size) => Ui.Image(name, size, size).Blocking().As<IdolRankRibbon>(ribbon =>
    {
        ribbon.RibbonImage = ribbon.Require<Image>();
        ribbon.RankText = Ui.Label("Rank", Theme.Strong with { Size = size * 0.32f, Wrap = false, Shrink = 0.3f }).Fill();
        (ribbon.RankText.Box.AnchorMin, ribbon.RankText.Box.AnchorMax) = (new(0.24f, 0.32f), new(0.76f, 0.85f));
        return [ribbon.RankText];
    });

    public void SetRank(int rank) => SetRank(rank, IdolRankRibbonColor.GetColor(rank));

    public void SetRank(int rank, RIBBON_COLOR color) =>
        (RankVal, RibbonImage.Sprite, RankText.Text) = (rank, IdolRankRibbonColor.GetSprite(color), $"{rank}");

    public int GetRank()
    {
        if (RankVal is null)
            Log.Error("初期化前にランクの取得が行われました");
        return RankVal ?? -1;
    }

    public void SetRectSize(Vector2 size) => this.Box.Size = size;
}
