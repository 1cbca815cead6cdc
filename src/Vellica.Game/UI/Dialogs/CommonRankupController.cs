/*
 * Fills two rosettes, the current rank on the left and the larger next one on the right, from one
 * rank-up record. Layout builds the dialog hidden, with the ribbons hidden too. RankupDialog
 * writes both numbers and picks a ribbon for each rosette before it shows the dialog, so no
 * earlier content appears, and then plays the sound and voice. The close button hides the dialog
 * and tells the game manager.
 */
namespace Vellica.Game.UI.Dialogs;

/// <summary>Celebrates a new idol rank.</summary>
public sealed class CommonRankupController : Component
{
    public const string Template = "system/cmn/CommonRankupDialog";

    private SceneObject RankupDialogObj = null!;
    private Label MessageText = null!;
    private Label NowRankText = null!;
    private Label NextRankText = null!;
    private SceneObject NowRibonBronze = null!;
    private SceneObject NowRibonSilver = null!;
    private SceneObject NowRibonGold = null!;
    private SceneObject NextRibonBronze = null!;
    private SceneObject NextRibonSilver = null!;
    private SceneObject NextRibonGold = null!;

    public void RankupDialog(RankUpStatusData? data)
    {
        // Without data the dialog stays as it was, and neither sound nor voice plays.
        if (data is null)
            return;
        MessageText.Text = "ランクアップ報酬をプレゼントボックスに送りました。";
        NowRankText.Text = data.NowRank.ToString(CultureInfo.InvariantCulture);
        NextRankText.Text = data.NextRank.ToString(CultureInfo.InvariantCulture);
        ShowRibbon(data.NowGrade, NowRibonBronze, NowRibonSilver, NowRibonGold);
        ShowRibbon(data.NextGrade, NextRibonBronze, NextRibonSilver, NextRibonGold);
        RankupDialogObj.SetActive(true);
        GameManager.Instance.PlaySE(SE.PANEL_03);
        Sys.Atom.PlayVoice("MenuVoice", "VO_ME_PMS_013");
    }

    public void OnCloseButton()
    {
        RankupDialogObj?.SetActive(false);
        GameManager.Instance.CloseRankupDialog();
    }

    /// <summary>Bronze for grade 0, silver for 1, and gold for any other.</summary>
    private static void ShowRibbon(int grade, SceneObject bronze, SceneObject silver, SceneObject gold)
    {
        // All three are set at each call, so a ribbon from an earlier rank goes out. Grade 2 gives
        // off, off, on, and so does a grade below 0.
        bronze.SetActive(grade == 0);
        silver.SetActive(grade == 1);
        gold.SetActive(grade is not (0 or 1));
    }

    /// <summary>The three ribbons of one rank, one shown at a time, under the rank's number.</summary>
    private static UiRect Rosette(string name, float size, out Label rank, out SceneObject bronze, out SceneObject silver, out SceneObject gold)
    {
        // Each ribbon starts hidden, so a rosette shows none until ShowRibbon has been given a
        // grade.
        SceneObject Ribbon(RIBBON_COLOR color) =>
            Ui.Image(color.ToString(), IdolRankRibbonColor.GetSprite(color)).Fill().Hidden().Owner;

        (bronze, silver, gold) = (Ribbon(RIBBON_COLOR.BRONZE), Ribbon(RIBBON_COLOR.SILVER), Ribbon(RIBBON_COLOR.GOLD));
        // The number scales with the rosette: its text size is 51.2 for a size of 160, and 74.24
        // for 232. The anchors below then keep it to the middle 52% of the width, 83.2 units out
        // of 160.
        rank = Ui.Label("Rank", Theme.Strong with { Size = size * 0.32f, Wrap = false, Shrink = 0.3f }).Fill();
        (rank.Box.AnchorMin, rank.Box.AnchorMax) = (new(0.24f, 0.32f), new(0.76f, 0.85f));
        return Ui.Group(name, size, size).With(bronze, silver, gold, rank.Owner);
    }

    [Template(Template)]
    private static SceneObject Layout() => Ui.Dialog<CommonRankupController>("ランクアップ！", 840, 520, dialog =>
    {
        // The object shown and hidden is the dialog's own, so closing takes the rays, rosettes and
        // footer with it.
        dialog.RankupDialogObj = dialog.Owner;
        return
        [
            Ui.Rays(340).At(Anchor.Centre, 144, 72),
            Rosette("NowRank", 160, out dialog.NowRankText, out dialog.NowRibonBronze, out dialog.NowRibonSilver, out dialog.NowRibonGold)
                .At(Anchor.Centre, -192, 56),
            Ui.Icon("Arrow", Icon.Next, 72).At(Anchor.Centre, -40, 72),
            Rosette("NextRank", 232, out dialog.NextRankText, out dialog.NextRibonBronze, out dialog.NextRibonSilver, out dialog.NextRibonGold)
                .At(Anchor.Centre, 144, 56).Pulsing(),
            Ui.Sparkles(640, 260).At(Anchor.Centre, 0, 72),
            dialog.MessageText = Ui.Label("Message").Sized(744, 56).At(Anchor.Bottom, 0, 120),
            Ui.Footer(Ui.No("とじる").Cmn(SE.BACK).OnClick(dialog, static d => d.OnCloseButton())),
        ];
    }).Box.OnCanvas(UiOrder.Dialog).Hidden().Owner;
}
