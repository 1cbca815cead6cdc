/*
 * Shows one notice as a tappable card with its kind, date, title and a marker for unread ones.
 * Layout builds the card once, and SetData then binds a notice and the callback that a tap calls
 * with the row itself. The other methods read the bound notice, so SetData has to come first.
 */
namespace Vellica.Game.Scenes.Home.Lists;

/// <summary>One row of the information list.</summary>
public sealed class HomeInfoItem : Component
{
    /// <summary>
    /// Indexed by the type's number minus one, so type 1 reads the first label. A number outside
    /// the table falls back to that label as well.
    /// </summary>
    private static readonly string[] InfoTypeStr = ["お知らせ", "キャンペーン", "不具合報告", "お知らせ"];

    private Image _plate = null!;
    private Label m_Type_Lab = null!;
    private Label m_Days_Lab = null!;
    private Label m_Contents_Lab = null!;
    private SceneObject m_New_Obj = null!;
    private Action<HomeInfoItem>? _onOpen;
    private InfoItemData m_data = null!;

    public static HomeInfoItem Layout() => Ui.Card("Notice", 0, 100).FillAcross().As<HomeInfoItem>(row =>
    [
        row._plate = Ui.Image("Plate", Chrome.Pill(Theme.Secondary)).Sized(176, 36).At(Anchor.TopLeft, 20, -12)
            .With(row.m_Type_Lab = Ui.Label("Type", Theme.Lettering(Theme.Secondary, 20)).Fill(8, 0, 8, 2)),
        row.m_Days_Lab = Ui.Label("Date", Theme.CaptionLeft).Sized(200, 36).At(Anchor.TopLeft, 212, -12),
        row.m_Contents_Lab = Ui.Label("Title", Theme.StrongLeft with { Size = 26 }).Verbatim().Fill(24, 50, 64, 8),
        Ui.Badge("New", "NEW").At(Anchor.TopRight, -60, -12).Keep(out row.m_New_Obj),
        Ui.Sign("Arrow", Icon.Next, 28, Tone.Pink.Main).At(Anchor.Right, -20),
    ]).Set(row => row.Tappable().OnClick(row, static r => r._onOpen?.Invoke(r)));

    public void SetData(InfoItemData data, Action<HomeInfoItem> onOpen)
    {
        var tone = data.Type switch
        {
            InformationType.CAMPAIGN_EVENT => Theme.Primary,
            InformationType.PROBLEM => Theme.Danger,
            _ => Theme.Secondary,
        };
        (m_data, _onOpen, Owner.Name) = (data, onOpen, data.Id);
        (_plate.Sprite, m_Type_Lab.Style, m_Type_Lab.Text) = (Chrome.Pill(tone), Theme.Lettering(tone, 20), GetInfoTypeStr());
        (m_Days_Lab.Text, m_Contents_Lab.Text) = (Dates.Written(data.Days, "yyyy-MM-dd"), data.Title);
        // Passes the notice's own flag through, so binding a row does not change whether it counts
        // as read.
        SetNewMarkerVis(!data.IsRead);
        // A notice outside its time is only hidden; the row still exists and keeps its data.
        Owner.SetActive(GlobalDefine.CheckTime(null, data.EndTime));
    }

    /// <summary>The kind's label. A kind that this client does not know reads as a plain notice.</summary>
    public string GetInfoTypeStr() => InfoTypeStr.ElementAtOrDefault((int)m_data.Type - 1) ?? InfoTypeStr[0];

    /// <summary>
    /// Also writes the state into the bound notice, so hiding the marker is what marks it as read.
    /// </summary>
    public void SetNewMarkerVis(bool isNew)
    {
        m_New_Obj.SetActive(isNew);
        m_data.IsRead = !isNew;
    }

    public InfoItemData GetData() => m_data;

    public bool GetIsRead() => m_data.IsRead;
}
