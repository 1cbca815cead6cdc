namespace Vellica.Game.Scenes.Home.Bonuses;

/// <summary>Lists what the player's idol has earned in promises that were matched while she was away.</summary>
public sealed class AutoMatchResultDialog : BaseBehaviour
{
    private AutoMatchResultScroller m_Scroller = null!;
    private bool m_IsClickClose;

    /// <summary>The player has asked for her rewards since the dialog last opened.</summary>
    public bool IsClickClose => m_IsClickClose;

    public static AutoMatchResultDialog Layout() => Ui.Group("AutoMatchResult").Hidden().As<AutoMatchResultDialog>(dialog =>
    [
        Ui.Dialog("Dialog", "オートマッチの結果", 1040, 540,
            Ui.Label("Message", "おるすの あいだに プロミスに さんかしたよ！", Theme.Heading with { Size = 28 }).At(Anchor.Top, 0, -56),
            Ui.Well("Well", 976, 308).At(Anchor.Top, 0, -108).With(dialog.m_Scroller = AutoMatchResultScroller.Layout(968)),
            Ui.Footer(Ui.Yes("受け取る").Cmn(SE.COIN).OnClick(dialog, static d => d.OnClickClose()))),
    ]);

    public async Task Open(List<AutoMatchingResultDataModel> results)
    {
        m_IsClickClose = false;
        await m_Scroller.Init(results);
        if (!IsDestroyed)
            On();
    }

    public void Close() => Off();

    // The home scene collects the rewards, and closes the dialog when they are in.
    private void OnClickClose() => m_IsClickClose = true;
}
