namespace Vellica.Game.Live.Play.Scoring;

/// <summary>The length of the running combo in three digits, over a label that names its bonus.</summary>
public sealed class ComboCounter : Component
{
    private const string LabelFamily = "Combo_BonusText";

    private const float DigitWidth = 52;

    private static readonly string[] DigitSprites = [.. Enumerable.Range(0, 10).Select(static digit => $"NUM_TypeB_{digit:00}")];
    // The label at rest, while there is no bonus, then one for each bonus.
    private static readonly string[] RankSprites = [LabelFamily, .. Enumerable.Range(1, 5).Select(static rank => $"{LabelFamily}{rank:00}_F")];

    private NamedImage comboNum001Spr = null!;
    private NamedImage comboNum010Spr = null!;
    private NamedImage comboNum100Spr = null!;
    private UiRect comboRankObj = null!;
    private NamedImage comboRankSpr = null!;

    public static ComboCounter Layout() => Ui.Group("Combo", 220, 110).As<ComboCounter>(static combo =>
    [
        Ui.Group("Number", 0, 0,
            combo.comboNum100Spr = Digit("100", -2),
            combo.comboNum010Spr = Digit("10", -1),
            combo.comboNum001Spr = Digit("00", 0)).At(Anchor.Centre, -20, 14),
        HudKit.Art("Word", "Combo_Word", 120, 40).At(Anchor.Centre, 62, 2),
        combo.comboRankObj = Ui.Group("Bounus", 220, 44, combo.comboRankSpr = HudKit.Art("Sprite", LabelFamily, 220, 44))
            .At(Anchor.Centre, 10, -42)
            .Animated(new UiClip(nameof(HUD_ANIM.IN), 0.35f).Scale("", (0, 1.7f), (0.35f, 1, Ease.OutBack))).Hidden(),
    ]).Hidden();

    /// <summary>Shows a combo: the units bounce at every hit, the tens and hundreds only when they change.</summary>
    public void Count(int combo, int rank)
    {
        Owner.SetActive(true);
        SetDigit(comboNum001Spr, combo % 10, isShown: true, always: true);
        SetDigit(comboNum010Spr, combo / 10 % 10, combo >= 10, always: false);
        SetDigit(comboNum100Spr, combo / 100 % 10, combo >= 100, always: false);
        comboRankObj.Show(rank > 0);
        if (rank <= 0 || comboRankSpr.SpriteName == RankSprites[rank])
            return;
        comboRankSpr.SpriteName = RankSprites[rank];
        comboRankObj.Require<Animator>().Play(HUD_ANIM.IN);
    }

    public void Hide() => Owner.SetActive(false);

    /// <summary>Hides the combo and forgets its label, so that the next bonus pops up anew.</summary>
    public void Reset()
    {
        comboRankSpr.SpriteName = RankSprites[0];
        Hide();
    }

    private static void SetDigit(NamedImage digit, int value, bool isShown, bool always)
    {
        var wasShown = digit.Owner.ActiveSelf;
        digit.Show(isShown);
        if (!isShown || (!always && wasShown && digit.SpriteName == DigitSprites[value]))
            return;
        digit.SpriteName = DigitSprites[value];
        digit.Require<Animator>().Play(HUD_ANIM.IN);
    }

    private static NamedImage Digit(string name, int place) =>
        Ui.Node(name, new NamedImage { Atlas = LocalResourceManager.CommonAtlas, Fit = ImageFit.Contain })
            .Sized(DigitWidth + 6, (DigitWidth + 6) * 1.25f).At(Anchor.Centre, place * DigitWidth)
            .Animated(new UiClip(nameof(HUD_ANIM.IN), 0.25f).Scale("", (0, 1.5f), (0.25f, 1, Ease.OutBack)))
            .Hidden();
}
