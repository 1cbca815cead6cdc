namespace Vellica.Game.Scenes.Promises.Reserve;

/// <summary>A row of the reserve list: a promise, how it stands, and what can be done with it.</summary>
public sealed class PromiseReserveItem : Component
{
    private PromiseSimpleItem m_PromiseSimpleItem = null!;
    private SceneObject m_OwnerHostObj = null!;
    private SceneObject m_OwnerClientObj = null!;
    private Label _status = null!;
    private Label m_StatusPlayerNumLabel = null!;
    private Button _action = null!;

    public static PromiseReserveItem Layout() => Ui.Group("Reserve", 1032, 120).As<PromiseReserveItem>(item =>
    [
        Ui.Badge("Hosting", "主催", Theme.Primary).CentredAt(Anchor.Left, 44).Keep(out item.m_OwnerHostObj),
        Ui.Badge("Joined", "参加", Theme.Secondary).CentredAt(Anchor.Left, 44).Keep(out item.m_OwnerClientObj),
        item.m_PromiseSimpleItem = PromiseSimpleItem.Layout().At(Anchor.Left, 92),
        Ui.Column("State", 0,
            item._status = Ui.Label("Status", Theme.Heading with { Size = 26 }).Sized(184, 40),
            item.m_StatusPlayerNumLabel = Ui.Label("Missing", Theme.Strong with { Size = 24 }).Sized(184, 36))
                .At(Anchor.Left, 628),
        item._action = Ui.Button("Action", "").Wide(208).Cmn(SE.SELECT_01).At(Anchor.Right, -8),
    ]);

    public void SetData(PromiseDataModel data, Action onRow, Action onButton)
    {
        m_OwnerHostObj.SetActive(data.IsHostedByPlayer);
        m_OwnerClientObj.SetActive(!data.IsHostedByPlayer);
        m_PromiseSimpleItem.SetData(data);
        (_status.Text, _action.Label.Text, var tone) = data switch
        {
            _ when data.IsFull => ("開催可", "実行する", Theme.Primary),
            _ when data.ExpiresAt < ServerTime.Now => ("時間切れ", "削除", Theme.Danger),
            _ => ("待機中", "キャンセル", Theme.Secondary),
        };
        _action.Toned(tone);
        m_StatusPlayerNumLabel.Text = $"あと {data.maxEntry - data.participants.Count}人";
        m_StatusPlayerNumLabel.Owner.SetActive(!data.IsFull);
        m_PromiseSimpleItem.Button.Clicked.AddListener(onRow);
        _action.Clicked.AddListener(onButton);
    }
}
