/*
 * Shows one promise in one of three states: full and ready to run, waiting for members, or out of
 * time. Layout builds every badge, status and button once, and SetData hides them all before
 * turning on those that fit the promise. The row decides nothing about a tap: its summary and its
 * buttons look up the list above them and hand over the row's own object, which the list matches
 * to a promise by its place.
 */
namespace Vellica.Game.Scenes.Promises.Reserve;

/// <summary>A row of the reserve list: a promise, how it stands, and what can be done with it.</summary>
public sealed class PromiseReserveItem : Component
{
    private SceneObject m_OwnerHostObj = null!;
    private SceneObject m_OwnerClientObj = null!;
    private PromiseSimpleItem m_PromiseSimpleItem = null!;
    private SceneObject m_StatusPracticableObj = null!;
    private SceneObject m_StatusWaitingObj = null!;
    private SceneObject m_StatusTimeOverObj = null!;
    private SceneObject m_StatusPlayerNumObj = null!;
    private Label m_StatusPlayerNumLabel = null!;
    private SceneObject m_ButtonPlayObj = null!;
    private SceneObject m_ButtonCnacelObj = null!;
    private SceneObject m_ButtonDeleteObj = null!;
    private DateTime expiredTime;

    /// <summary>The row that the list clones; a tap on its summary or its button goes to the list.</summary>
    public static PromiseReserveItem Layout() => Ui.Group("Reserve", 1032, 120).As<PromiseReserveItem>(item =>
    [
        Ui.Badge("Hosting", "主催", Theme.Primary).CentredAt(Anchor.Left, 44).Keep(out item.m_OwnerHostObj),
        Ui.Badge("Joined", "参加", Theme.Secondary).CentredAt(Anchor.Left, 44).Keep(out item.m_OwnerClientObj),
        (item.m_PromiseSimpleItem = PromiseSimpleItem.Layout().At(Anchor.Left, 92)).Set(summary => summary.Button.Clicked
            .Bind(summary, static s => s.GetInParents<PromiseReserveList>()!.OnClickItem(s.GetInParents<PromiseReserveItem>()!.Owner))),
        Ui.Column("State", 0,
            Ui.Group("Status", 184, 40,
                Status("Practicable", "開催可").Keep(out item.m_StatusPracticableObj),
                Status("Waiting", "待機中").Keep(out item.m_StatusWaitingObj),
                Status("TimeOver", "時間切れ").Keep(out item.m_StatusTimeOverObj)),
            (item.m_StatusPlayerNumLabel = Ui.Label("Missing", Theme.Strong with { Size = 24 }).Sized(184, 36))
                .Keep(out item.m_StatusPlayerNumObj))
                .At(Anchor.Left, 628),
        Ui.Group("Action", 208, 72,
            ActionButton("Play", "実行する", Theme.Primary).Keep(out item.m_ButtonPlayObj),
            ActionButton("Cancel", "キャンセル", Theme.Secondary).Keep(out item.m_ButtonCnacelObj),
            // A promise whose time ran out is ended by the server; its button only says so.
            Ui.Button("Delete", "削除", Theme.Danger).Wide(208).Set(button => button.Interactable = false)
                .Keep(out item.m_ButtonDeleteObj)).At(Anchor.Right, -8),
    ]);

    /// <summary>
    /// Hides the parts that depend on the state, so that SetData has only to turn parts on and
    /// nothing of an earlier promise stays visible.
    /// </summary>
    public void Init()
    {
        foreach (var part in (SceneObject[])[m_OwnerHostObj, m_OwnerClientObj, m_StatusPracticableObj, m_StatusWaitingObj,
            m_StatusTimeOverObj, m_StatusPlayerNumObj, m_ButtonPlayObj, m_ButtonCnacelObj, m_ButtonDeleteObj])
            part.SetActive(false);
    }

    public void SetData(PromiseDataModel data)
    {
        Init();
        (data.IsHostedByPlayer ? m_OwnerHostObj : m_OwnerClientObj).SetActive(true);
        expiredTime = data.ExpiresAt;
        // The summary reads the host's name and icon from PromiseUserDataCache as it is filled, so
        // the hosts must be fetched before this call or they stay blank.
        m_PromiseSimpleItem.SetData(data);
        // Fullness is tested before time, so a full promise can still be run after its expiry.
        // OnListButton in the list tests in the same order.
        if (data.IsFull)
        {
            m_StatusPracticableObj.SetActive(true);
            m_ButtonPlayObj.SetActive(true);
            return;
        }

        // Judged once, when the row is filled; the row does not change by itself when the time
        // runs out later, and the list compares the time again on a tap.
        var isTimeOver = expiredTime < ServerTime.Now;
        (isTimeOver ? m_StatusTimeOverObj : m_StatusWaitingObj).SetActive(true);
        (isTimeOver ? m_ButtonDeleteObj : m_ButtonCnacelObj).SetActive(true);
        // The places still open: with maxEntry 5 and 3 participants the label reads "あと 2人".
        m_StatusPlayerNumLabel.Text = $"あと {data.maxEntry - data.participants.Count}人";
        m_StatusPlayerNumObj.SetActive(true);
    }

    private static Label Status(string name, string text) => Ui.Label(name, text, Theme.Heading with { Size = 26 }).Fill();

    /// <summary>
    /// The row and the list are looked up through the parents at the tap, because the row is cloned
    /// from a template that sits outside the scrolled content.
    /// </summary>
    private static CmnButton ActionButton(string name, string text, Tone tone) => Ui.Button(name, text, tone).Wide(208)
        .Cmn(SE.SELECT_01).Set(button => button.Clicked.Bind(button, static b => b.GetInParents<PromiseReserveList>()!
            .OnListButton(b.GetInParents<PromiseReserveItem>()!.Owner)));
}
