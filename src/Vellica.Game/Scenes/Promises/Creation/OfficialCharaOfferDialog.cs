/*
 * Lists the idols of an offer with the silver before and after, and asks for a yes or a no. The
 * layout makes one hidden card, which Open clones into a row of cards that are kept and filled
 * anew each time. Open then fits the window to the cards shown and puts the dialog up; the base
 * class hides it again before either action runs.
 */
namespace Vellica.Game.Scenes.Promises.Creation;

/// <summary>Asks before official idols are invited, and shows what it leaves of the player's silver.</summary>
public sealed class OfficialCharaOfferDialog : FormDialog
{
    private const float Width = 800;
    private const float Gap = 16;
    private const float Margin = 32;

    private OfferOfficialCharaBase m_Base = null!;
    private LineLayout m_Parent = null!;
    private Label m_MainText = null!;
    private Label m_BeforeSilverText = null!;
    private Label m_AfterSilverText = null!;
    private readonly List<OfferOfficialCharaBase> m_OfferCharaObjectList = [];
    private Action? m_OnDecide;

    public static OfficialCharaOfferDialog Layout() => Build<OfficialCharaOfferDialog>("アイドルへのオファー", Width, 568, dialog =>
    [
        dialog.m_Parent = Ui.Row("Idols", Gap).At(Anchor.Top, 0, -64),
        (dialog.m_Base = OfferOfficialCharaBase.Layout("Idol")).Hidden(),
        dialog.m_MainText = Ui.Label("Message").Sized(720, 48).At(Anchor.Centre, 0, -24),
        BeforeAfter.Layout("Silver", Icon.SilverCoin).At(Anchor.Bottom, 0, 144)
            .Set(change => (dialog.m_BeforeSilverText, dialog.m_AfterSilverText) = (change.Before, change.After)),
        Ui.Footer(
            Ui.No().Cmn(SE.BACK).OnClick(dialog, static d => d.OnClickNo()),
            Ui.Yes().Cmn(SE.OK).OnClick(dialog, static d => d.OnClickYes())),
    ]);

    public void Open(List<PromiseOfficialCharacterMasterDataModel> idols, int before, int after, Action onDecide, Action onClose)
    {
        m_OnDecide = onDecide;
        // Cards are added but not removed: after an offer of five, an offer of two fills the first
        // two and the loop below hides the other three.
        while (m_OfferCharaObjectList.Count < idols.Count)
        {
            var row = m_Base.Clone(m_Parent.Owner);
            row.Owner.Name = $"Idol{m_OfferCharaObjectList.Count}";
            m_OfferCharaObjectList.Add(row);
        }

        // An offer whose idol the master data does not know keeps the row hidden.
        foreach (var (index, row) in m_OfferCharaObjectList.Index())
        {
            // An index past the end of the offer also gives null, so the same test hides surplus
            // cards.
            var idol = idols.ElementAtOrDefault(index)?.OfficialCharaMaster;
            row.Owner.SetActive(idol is not null);
            if (idol is not null)
                row.Set(idol);
        }

        // The five idols of the song for six need a wider window than two or three.
        var shown = m_OfferCharaObjectList.Count(row => row.Owner.ActiveSelf);
        var window = Owner.Require("Window").Box;
        // The last card has no gap after it, hence the subtraction. Five cards need 5 * 176 - 16 +
        // 64 = 928; three need only 576 and get the minimum of 800.
        window.Size = window.Size with { X = MathF.Max(Width, shown * (ParticipantInfoBase.Width + Gap) - Gap + 2 * Margin) };
        m_MainText.Text = $"{idols.Count}人にオファーします。よろしいですか？";
        (m_BeforeSilverText.Text, m_AfterSilverText.Text) = (GlobalDefine.GetNumberString(before), GlobalDefine.GetNumberString(after));
        Show(onClose);
    }

    /// <summary>
    /// A yes runs only the decide action; the close action is left for the no.
    /// </summary>
    private void OnClickYes() => Debounce(() => Finish(m_OnDecide));

    private void OnClickNo() => Debounce(Close);
}
