namespace Vellica.Game.Scenes.Shop;

// The bar of the four fixed lineups and the way to the gacha, under the tab row. The tab row stays the main choice; the
// bar's markers follow whatever is chosen, so that the two never show different lineups as chosen.
public sealed partial class JXShopUIController
{
    // The shelf's edges, in layout units from the top and the bottom of the screen; the bar takes the top of it.
    private const float ShelfTop = 176;
    private const float ShelfBottom = 144;
    private const float LineUpBarHeight = 48;
    private const float LineUpBarRoom = LineUpBarHeight + 8;

    private SceneObject LineUpBase = null!;
    private SceneObject LineUp0Active = null!;
    private SceneObject LineUp0DeActive = null!;
    private SceneObject LineUp1Active = null!;
    private SceneObject LineUp1DeActive = null!;
    private SceneObject LineUp2Active = null!;
    private SceneObject LineUp2DeActive = null!;
    private SceneObject LineUp3Active = null!;
    private SceneObject LineUp3DeActive = null!;
    private SceneObject LineUpRoundActive = null!;
    private SceneObject LineUpRoundDeActive = null!;

    private void OnClickLineup0Button() => OnClickLineupButton(ButtonLineup0Enable);

    private void OnClickLineup1Button() => OnClickLineupButton(ButtonLineup1Enable);

    private void OnClickLineup2Button() => OnClickLineupButton(ButtonLineup2Enable);

    private void OnClickLineup3Button() => OnClickLineupButton(ButtonLineup3Enable);

    private void ButtonLineup0Enable() => ButtonLineupEnable(LineUp0Active, LineUp0DeActive, PickupTypes.FEATURED_COORDINATE);

    private void ButtonLineup1Enable() => ButtonLineupEnable(LineUp1Active, LineUp1DeActive, PickupTypes.WEEKLY_PICKUP);

    private void ButtonLineup2Enable() => ButtonLineupEnable(LineUp2Active, LineUp2DeActive, PickupTypes.MONTHLY_PICKUP);

    private void ButtonLineup3Enable() => ButtonLineupEnable(LineUp3Active, LineUp3DeActive, PickupTypes.SPRING_COLLECTION);

    /// <summary>Puts the gacha page in the lineups' place and marks the bar's way to it.</summary>
    private void ButtonLineupGachaEnable()
    {
        LoadLineUpDefaults();
        Gacha.Open();
        ShowLineup(false);
        _itemTools.SetActive(false);
        _BrandInfoWindow.SetActive(false);
        Mark(LineUpRoundActive, LineUpRoundDeActive, isChosen: true);
        Sys.Atom.PlayVoice("MenuVoice", "VO_ME_GAC_001");
    }

    /// <summary>Hides the lineups and the gacha page, and shows every marker of the bar unchosen.</summary>
    private void LoadLineUpDefaults()
    {
        ShopUI.SetActive(false);
        Gacha.Close();
        MarkLineUps(null);
    }

    private void OnClickLineupButton(Action enable)
    {
        LeaveOffer();
        if (_IsDispHashTagData)
            return;

        IdolGaugeCtrl.SetActiveTicket(false);
        enable();
        InitTebObjs();
        if (IsPromise)
        {
            LineUpRoundActive.SetActive(false);
            LineUpRoundDeActive.SetActive(false);
        }
    }

    // The brand windows belong to an offer, and the offer is forgotten right after.
    private void ButtonLineupEnable(SceneObject active, SceneObject deActive, PickupTypes type)
    {
        LoadLineUpDefaults();
        ShowLineup(true);
        CheckHashTagButton.SetActive(false);
        Gacha.Close();
        Mark(active, deActive, isChosen: true);
        SetPickupType(type);
        RenderItems(_NowSelectPickupType);
    }

    /// <summary>Each marker of the bar shows chosen exactly when its lineup is the given one; none for none.</summary>
    private void MarkLineUps(PickupTypes? chosen)
    {
        Mark(LineUp0Active, LineUp0DeActive, chosen == PickupTypes.FEATURED_COORDINATE);
        Mark(LineUp1Active, LineUp1DeActive, chosen == PickupTypes.WEEKLY_PICKUP);
        Mark(LineUp2Active, LineUp2DeActive, chosen == PickupTypes.MONTHLY_PICKUP);
        Mark(LineUp3Active, LineUp3DeActive, chosen == PickupTypes.SPRING_COLLECTION);
        Mark(LineUpRoundActive, LineUpRoundDeActive, chosen == PickupTypes.GACHA);
    }

    private static void Mark(SceneObject active, SceneObject deActive, bool isChosen)
    {
        active.SetActive(isChosen);
        deActive.SetActive(!isChosen);
    }

    // The promise shop has no bar, and its shelf reaches up to the ribbon.
    private void ShowLineUpBar(bool isShown)
    {
        LineUpBase.SetActive(isShown);
        ItemListFrame.Require<UiRect>().FillDown(ShelfTop + (isShown ? LineUpBarRoom : 0), ShelfBottom);
    }

    private Image LineUpBar() => Ui.Well("LineUpBase", PageWidth, LineUpBarHeight).With(
        Ui.Row("Buttons", 6,
            LineUpButton("Lineup0", "おすすめ", Icon.Star, 144, out LineUp0Active, out LineUp0DeActive)
                .OnClick(this, static s => s.OnClickLineup0Button()),
            LineUpButton("Lineup1", "ウィークリー", Icon.Clock, 188, out LineUp1Active, out LineUp1DeActive)
                .OnClick(this, static s => s.OnClickLineup1Button()),
            LineUpButton("Lineup2", "マンスリー", Icon.Calendar, 166, out LineUp2Active, out LineUp2DeActive)
                .OnClick(this, static s => s.OnClickLineup2Button()),
            LineUpButton("Lineup3", "はるコレ", Icon.Sparkle, 144, out LineUp3Active, out LineUp3DeActive)
                .OnClick(this, static s => s.OnClickLineup3Button()),
            Ui.Group("LineupGacha", 40, 40,
                    Ui.Image("DeActive", Chrome.Round(Theme.Plain)).Fill()
                        .With(Ui.Icon("Icon", Icon.Capsule, 30).At(Anchor.Centre)).Keep(out LineUpRoundDeActive),
                    Ui.Image("Active", Chrome.Round(Theme.Primary)).Fill()
                        .With(Ui.Sign("Icon", Icon.Capsule, 22, Color.White).At(Anchor.Centre)).Hidden().Keep(out LineUpRoundActive))
                .Tappable().Cmn(SE.SELECT_03).OnClick(this, static s => s.OnClickLineupGachaButton()))
            .At(Anchor.Centre));

    // A pale pill that asks to be tapped, and a bright one for the lineup on show.
    private static Button LineUpButton(
        string name, string text, Icon icon, float width, out SceneObject active, out SceneObject deActive) =>
        Ui.Group(name, width, 40,
                Ui.Image("DeActive", Chrome.Chip(Theme.Plain)).Fill()
                    .With(LineUpFace(text, icon, Tone.Pink.Main, Theme.Lettering(Theme.Plain, 22) with { Color = Theme.SoftInk }))
                    .Keep(out deActive),
                Ui.Image("Active", Chrome.Pill(Theme.Primary)).Fill()
                    .With(LineUpFace(text, icon, Color.White, Theme.Lettering(Theme.Primary, 22))).Hidden().Keep(out active))
            .Tappable().Cmn(SE.SELECT_03);

    private static LineLayout LineUpFace(string text, Icon icon, Color sign, TextStyle lettering) =>
        Ui.Row("Face", 6, Ui.Sign("Icon", icon, 26, sign), Ui.Label("Text", text, lettering)).At(Anchor.Centre, 0, 1);
}
