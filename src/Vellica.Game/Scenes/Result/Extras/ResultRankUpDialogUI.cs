/*
 * Sets the old and the new idol rank side by side in a hidden window, once as large rosettes and
 * once as small ribbons. SetResultStatus fills the ribbons and SetRankupStatus the rosettes; both
 * end in the inherited SetResultStatus, which hides the dialog, so both calls belong before
 * OpenDialog. OpenRewardDialog is a coroutine for the caller to run afterwards: it plays the
 * nested reward card while this window's close button is off.
 */
using System.Collections;

namespace Vellica.Game.Scenes.Result.Extras;

/// <summary>Shows the idol rank before and after a rise, and then the card of its rewards.</summary>
public sealed class ResultRankUpDialogUI : ResultDialogUIBase
{
    /// <summary>
    /// The paths must match the node names that Plate gives its ribbons. Find's result is
    /// null-checked, so a renamed node raises no error; its ribbon just stays hidden, as it was
    /// laid out.
    /// </summary>
    private static readonly (RIBBON_COLOR Color, string Path)[] PlateChildren =
        [(RIBBON_COLOR.BRONZE, "Plate/Bronze"), (RIBBON_COLOR.SILVER, "Plate/Silver"), (RIBBON_COLOR.GOLD, "Plate/Gold")];

    /// <summary>
    /// Layout assigns these four while it builds the tree, so the setters work only on a dialog
    /// that came from Layout.
    /// </summary>
    private IdolRankRibbon before = null!;
    private IdolRankRibbon after = null!;
    private SceneObject m_before = null!;
    private SceneObject m_after = null!;

    public ResultRankUpRewardDialogUI m_ResultRankUpRewardDialog { get; private set; } = null!;

    public static ResultRankUpDialogUI Layout(ResultDialogBgUI shade) =>
        Ui.Group("RankUpDialog").Hidden().As<ResultRankUpDialogUI>(dialog =>
        {
            // The shade is handed in and not built here, so the caller can share one between
            // several dialogs.
            dialog.DialogBG = shade;
            return
            [
                Ui.Window("Window", "ランクアップ！", 800, 500,
                    Ui.Rays(360).At(Anchor.Centre, 150, 40),
                    Plate("Before", 168).At(Anchor.Centre, -200, 40).Keep(out dialog.m_before),
                    Ui.Icon("Arrow", Icon.Next, 72).At(Anchor.Centre, -40, 40),
                    Plate("After", 240).At(Anchor.Centre, 150, 40).Pulsing().Keep(out dialog.m_after),
                    Ui.Sparkles(680, 280).At(Anchor.Centre, 0, 40),
                    Ui.Row("Ribbons", 16,
                        dialog.before = IdolRankRibbon.Layout("Before", 64),
                        Ui.Icon("Arrow", Icon.Next, 32),
                        dialog.after = IdolRankRibbon.Layout("After", 64)).CentredAt(Anchor.Bottom, 0, 160),
                    dialog.CloseFooter(isDismissal: true)).Popping(),
                dialog.m_ResultRankUpRewardDialog = ResultRankUpRewardDialogUI.Layout(),
            ];
        });

    /// <summary>Puts the two ranks on the small ribbons, and hides the dialog.</summary>
    public void SetResultStatus(int startRank, int endRank)
    {
        before.SetRank(startRank);
        after.SetRank(endRank);
        SetResultStatus();
    }

    public void SetRankupStatus(int startRank, int endRank)
    {
        SetPlate(m_before, startRank);
        SetPlate(m_after, endRank);
        SetResultStatus();
    }

    public override void OpenDialog()
    {
        base.OpenDialog();
        GM.PlaySE(SE.PANEL_03);
        Sys.Atom.PlayVoice("MenuVoice", "VO_ME_PMS_013");
    }

    /// <summary>Lets the rewards' card be read before the dialog can be closed.</summary>
    public IEnumerator OpenRewardDialog()
    {
        SetActiveCloseButton(false);
        yield return Routine.Seconds(1);
        if (m_ResultRankUpRewardDialog != null)
        {
            // Untouched, the card takes about 3.6 s: 0.3 s to fly in, 3 s of rest and 0.3 s to fly
            // out. A tap shortens that, so the wait polls the card and does not count seconds.
            m_ResultRankUpRewardDialog.OpenDialog();
            yield return Routine.Until(() => m_ResultRankUpRewardDialog.IsCloseDialog);
        }

        // Stands outside the condition so that the player gets the button back even when there is
        // no card.
        SetActiveCloseButton(true);
    }

    /// <summary>
    /// Destroys the part pictures that the card has gathered, so call it only once the card is out
    /// of sight.
    /// </summary>
    public void Release() => m_ResultRankUpRewardDialog.Release();

    // A plate without one of its ribbons, or without its number, keeps what it has.
    private static void SetPlate(SceneObject plate, int rank)
    {
        // The loop switches each ribbon on or off, so a plate filled a second time does not keep
        // its former colour.
        var color = IdolRankRibbonColor.GetRibbonColor(rank);
        foreach (var (ribbon, path) in PlateChildren)
            plate.Find(path)?.SetActive(ribbon == color);
        if (plate.Find("Rank")?.Get<Label>() is { } number)
            number.Text = rank.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>A rank's rosette: its three ribbons, of which one is shown, under the rank's number.</summary>
    private static UiRect Plate(string name, float size)
    {
        static UiNode Ribbon(RIBBON_COLOR color, string name) =>
            Ui.Image(name, IdolRankRibbonColor.GetSprite(color)).Fill().Hidden();

        // The type grows with the rosette: 0.32 × 168 is about 54 for the old rank, 0.32 × 240
        // about 77 for the new. The anchors then confine the number to 52 % of the width and 53 %
        // of the height.
        var rank = Ui.Label("Rank", Theme.Strong with { Size = size * 0.32f, Wrap = false, Shrink = 0.3f }).Fill();
        (rank.Box.AnchorMin, rank.Box.AnchorMax) = (new(0.24f, 0.32f), new(0.76f, 0.85f));
        // The label has to be a direct child of the rosette, beside the ribbons' group, because
        // SetPlate looks it up by the plain name "Rank".
        return Ui.Group(name, size, size,
            Ui.Group("Plate",
                Ribbon(RIBBON_COLOR.BRONZE, "Bronze"), Ribbon(RIBBON_COLOR.SILVER, "Silver"), Ribbon(RIBBON_COLOR.GOLD, "Gold")),
            rank);
    }
}
