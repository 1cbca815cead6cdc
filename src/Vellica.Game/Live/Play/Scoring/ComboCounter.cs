namespace Vellica.Game.Live.Play.Scoring;

/// <summary>The length of the running combo, over a label that names its bonus.</summary>
public sealed class ComboCounter : Component
{
    private static readonly string[] RankSprites = ["", .. Enumerable.Range(1, 5).Select(rank => $"Combo_BonusText{rank:00}_F")];

    private TextureNumber _number = null!;
    private NamedImage _rank = null!;

    public static ComboCounter Layout() => Ui.Group("Combo", 220, 110).As<ComboCounter>(static combo =>
    [
        combo._number = TextureNumber.Layout("Number", TextureNumber.NumberType.TypeK).At(Anchor.Centre, -20, 14).Scaled(1.45f),
        HudKit.Art("Word", "Combo_Word", 120, 40).At(Anchor.Centre, 62, 2),
        combo._rank = HudKit.Art("Bounus", "", 220, 44).At(Anchor.Centre, 10, -42)
            .Animated(new UiClip(nameof(HUD_ANIM.IN), 0.35f).Scale("", (0, 1.7f), (0.35f, 1, Ease.OutBack))),
    ]).Hidden();

    public void Count(int combo, int rank)
    {
        Owner.SetActive(true);
        _number.SetValueAnim((uint)combo);
        if (_rank.SpriteName == RankSprites[rank])
            return;
        _rank.SpriteName = RankSprites[rank];
        _rank.Replay();
    }

    public void Hide()
    {
        _rank.SpriteName = "";
        Owner.SetActive(false);
    }
}
