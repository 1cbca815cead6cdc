/*
 * Shows one record of the talk as a row with a bubble for each side and a time label. The
 * controller builds one row as a template with Layout, clones it, and gives each row its record
 * through SetData. SetData can run again on a row that a full history reuses, so it sets both
 * sides each time. A tap on a bubble passes the row's record back to the controller.
 */
namespace Vellica.Game.Scenes.Home.Balloons;

/// <summary>A stamp in the history: the player's on the right, her partner's on the left.</summary>
public sealed class BalloonTalkHistoryItem : Component
{
    private BalloonTalkUIController _talk = null!;
    private Image m_MineStampTexture = null!;
    private Image m_FriendStampTexture = null!;
    private Label _time = null!;
    private BalloonTalkDataModel m_BalloonTalkHistoryData = null!;

    public BalloonTalkDataModel Data => m_BalloonTalkHistoryData;

    public static BalloonTalkHistoryItem Layout(BalloonTalkUIController talk) => Ui.Group("Entry", 0, 172).FillAcross()
        .As<BalloonTalkHistoryItem>(entry =>
        [
            Bubble("Mine", Theme.Primary, Anchor.BottomRight, -12, entry, out entry.m_MineStampTexture),
            Bubble("Theirs", Theme.Plain, Anchor.BottomLeft, 12, entry, out entry.m_FriendStampTexture),
            entry._time = Ui.Label("Time", Theme.Caption with { Size = 20 }).Sized(130, 28),
        ]).Set(entry => entry._talk = talk);

    public void SetData(BalloonTalkDataModel record)
    {
        (m_BalloonTalkHistoryData, Owner.Name) = (record, record.isMine ? "Mine" : "Theirs");
        // The time stands just past the bubble towards the middle: the bubble is inset 12 and 196
        // wide, so it ends at 208, and 212 leaves a gap of 4.
        var (side, inward) = record.isMine ? (Anchor.BottomRight, -1) : (Anchor.BottomLeft, 1);
        _time.At(side, inward * 212).Text = Dates.Written(record.createdAt, "M/d H:mm");
        var sprite = BalloonPictures.Sent(record.balloonId);

        // A stamp that the master data does not know leaves the entry blank, also when it is reused.
        var isKnown = MasterDataManager.Instance.GetBalloonFilename(record.balloonId) is { Length: > 0 };
        _time.Owner.SetActive(isKnown);
        if (isKnown)
        {
            SetSprite(record.isMine, sprite);
            return;
        }

        m_MineStampTexture.Owner.Parent!.SetActive(false);
        m_FriendStampTexture.Owner.Parent!.SetActive(false);
    }

    /// <summary>Shows the stamp on the sender's side, and hides the other side's bubble.</summary>
    public void SetSprite(bool isMine, Sprite? sprite)
    {
        m_MineStampTexture.Owner.Parent!.SetActive(isMine);
        m_FriendStampTexture.Owner.Parent!.SetActive(!isMine);
        (isMine ? m_MineStampTexture : m_FriendStampTexture).Sprite = sprite;
    }

    /// <summary>
    /// The handler reads Data when the tap comes, not when the bubble is built, so a reused row
    /// reports the record it shows now.
    /// </summary>
    private static Image Bubble(
        string name, Tone tone, Anchor side, float inset, BalloonTalkHistoryItem entry, out Image stamp) =>
        Ui.Card(name, 196, 172, tone).At(side, inset).With(stamp = Ui.Image("Picture", 164, 164))
            .Set(bubble => bubble.Tappable().OnClick(entry, static e => e._talk.OnClickFriendStamp(e.Data)));
}
