/*
 * Fills a panel of number lines and medal slots from the selection and live data in Sys.DataStore.
 * Layout builds the lines and keeps their number widgets, and SetResultStatus then reads the store
 * once and passes each value to its small setter. Nothing follows later changes in the store, so
 * it must be called again to refresh the panel.
 */
namespace Vellica.Game.Scenes.Result.Extras;

/// <summary>A panel that sets out a live's own scores, coins and medals, without the server's bonuses.</summary>
public sealed class ResultStatusUI : Component
{
    private const int MedalSlots = 6;

    private TextureNumber CoordValue = null!;
    private TextureNumber LiveValue = null!;
    private TextureNumber TotalPlayValue = null!;
    private TextureNumber BonusLiveValue = null!;
    private TextureNumber CoinValue = null!;
    private TextureNumber TotalValue = null!;
    private NamedImage BonusLiveType = null!;
    private NamedImage[] ResultMedals = [];

    public static ResultStatusUI Layout() => Ui.Window("Status", "ライブのけっか", 640, 560).As<ResultStatusUI>(panel =>
    {
        // The slots are made before the tree because the medal row below spreads this array into
        // its children.
        panel.ResultMedals = [.. Enumerable.Range(0, MedalSlots).Select(_ => ResultBonusPlateUI.MedalSlot(56))];
        panel.BonusLiveType = Ui.Node("BonusLiveType", new NamedImage { Atlas = "result" }).Sized(280, 48).At(Anchor.Left);
        return
        [
            Ui.Column("Lines", 8,
                Line("コーデ", out panel.CoordValue),
                Line("ライブ", out panel.LiveValue),
                Line("プレイスコア", out panel.TotalPlayValue),
                Line("", out panel.BonusLiveValue).With(panel.BonusLiveType),
                Line("コイン", out panel.CoinValue),
                Line("ごうけい", out panel.TotalValue),
                Ui.Row("Medals", 4, [.. panel.ResultMedals])),
        ];
    });

    public void SetResultStatus()
    {
        var (selection, live) = (Sys.DataStore.SelectGameData, Sys.DataStore.LiveData);
        SetcoordPoint(selection.CoordScore);
        SetLivePoint(live.LiveScore);
        // With 1000 for the coordinate, 5000 for the live and 600 for the bonus, this line shows
        // 6000 and the total at the end 6600. Coins enter neither sum.
        SetGamePoint(selection.CoordScore + live.LiveScore);
        var isBonusLive = selection.BonusLiveId != BONUSLIVE_ID.NONE;
        // The image sits inside its line, so switching its parent hides the number along with it.
        BonusLiveType.Owner.Parent!.SetActive(isBonusLive);
        if (isBonusLive)
        {
            // SUPER_LUM_HOUR has its own caption; every other kind except NONE shares the second
            // one.
            BonusLiveType.SpriteName = selection.BonusLiveId == BONUSLIVE_ID.SUPER_LUM_HOUR ? "Result_Text_01" : "Result_Text_02";
            SetBonusGamePoint(live.BonusLiveScore);
        }

        SetCoinValue(live.Coin);
        SetMedal(live.MedalList);
        SetTotalPoint(live.LiveScore + live.BonusLiveScore + selection.CoordScore);
    }

    public void SetcoordPoint(uint points) => CoordValue.Value = points;

    public void SetLivePoint(uint points) => LiveValue.Value = points;

    public void SetGamePoint(uint points) => TotalPlayValue.Value = points;

    public void SetBonusGamePoint(uint points) => BonusLiveValue.Value = points;

    public void SetCoinValue(uint coins) => CoinValue.Value = coins;

    public void SetTotalPoint(uint points) => TotalValue.Value = points;

    /// <summary>Fills the slots from the last one backwards.</summary>
    public void SetMedal(List<IngameDef.MEDAL_TYPE> medals)
    {
        // Clears what an earlier call showed, since the loop touches only as many slots as there
        // are medals.
        Array.ForEach(ResultMedals, slot => slot.Owner.SetActive(false));
        // GOLD, NONE, SILVER puts gold in the sixth slot and silver in the fifth, as NONE takes up
        // no slot. Zip stops at the shorter side, so medals after the sixth are dropped.
        // Enumerable.Reverse leaves the array itself in order; reversing it in place would flip
        // the slots at each call.
        foreach (var (slot, medal) in Enumerable.Reverse(ResultMedals).Zip(medals.Where(medal => medal != IngameDef.MEDAL_TYPE.NONE)))
            ResultBonusPlateUI.ShowMedal(slot, medal);
    }

    public void PlayInAnimSe()
    {
        // A live that was only watched opens the panel without the sound.
        if (!Sys.DataStore.LiveData.IsWatchMode)
            Sys.Atom.PlaySE("Menu", "SE_ME_RESULT_01");
    }

    /// <summary>
    /// Hands the number widget out while the line is being built, so that Layout can store it in a
    /// field. The bonus line passes an empty title because an image takes that place.
    /// </summary>
    private static UiRect Line(string title, out TextureNumber number) => Ui.Group("Line", 520, 52,
        Ui.Label("Title", title, Theme.Strong).At(Anchor.Left),
        number = TextureNumber.Layout("Value").At(Anchor.Right, -16));
}
