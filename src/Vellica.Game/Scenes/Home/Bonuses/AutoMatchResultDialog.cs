namespace Vellica.Game.Scenes.Home.Bonuses;

/// <summary>Lists what the player's idol has earned in promises that were matched while she was away.</summary>
public sealed class AutoMatchResultDialog : BaseBehaviour
{
    // The shelf shows three results at most, and shrinks to fewer.
    private const float ShelfHeight = 300;

    private RecyclingList m_Scroller = null!;
    private AutoMatchResultItemBase m_ItemBase = null!;

    public bool IsClickClose { get; private set; }

    public static AutoMatchResultDialog Layout() => Ui.Group("AutoMatchResult").Hidden().As<AutoMatchResultDialog>(dialog =>
    [
        Ui.Dialog("Dialog", "オートマッチの結果", 1040, 540,
            Ui.Label("Message", "おるすの あいだに プロミスに さんかしたよ！", Theme.Heading with { Size = 28 }).At(Anchor.Top, 0, -56),
            Ui.Well("Well", 976, 308).At(Anchor.Top, 0, -108)
                .With(dialog.m_Scroller = Ui.List("Results", 968, ShelfHeight))
                .With(dialog.m_ItemBase = AutoMatchResultItemBase.Layout().Hidden()),
            Ui.Footer(Ui.Yes("受け取る").Cmn(SE.COIN).OnClick(dialog, static d => d.IsClickClose = true))),
    ]);

    public async Task Open(List<AutoMatchingResultDataModel> results)
    {
        IsClickClose = false;
        var owners = results.Where(result => result.officialCharacterId == "").Select(result => result.ownerUserId).ToList();
        await Connecting.While(PromiseUserDataCache.Instance.SetCacheUserCharacterDataModel(owners));
        if (IsDestroyed)
            return;
        On();
        m_Scroller.Show(m_ItemBase, results, static (card, result) => card.SetData(result));
        Ui.FitWindowToRows(m_Scroller.View, 0, ShelfHeight);
    }
}
