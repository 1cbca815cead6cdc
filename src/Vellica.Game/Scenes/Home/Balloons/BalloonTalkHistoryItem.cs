namespace Vellica.Game.Scenes.Home.Balloons;

/// <summary>A stamp in the history: the player's on the right, her partner's on the left.</summary>
public sealed class BalloonTalkHistoryItem : Component
{
    private BalloonTalkUIController _talk = null!;
    private Image _bubble = null!;
    private Image _stamp = null!;
    private Label _time = null!;

    public BalloonTalkDataModel Data { get; private set; } = null!;

    public static BalloonTalkHistoryItem Layout(BalloonTalkUIController talk) => Ui.Group("Entry", 0, 172).FillAcross()
        .As<BalloonTalkHistoryItem>(entry =>
        [
            entry._bubble = Ui.Card("Balloon", 196, 172).With(entry._stamp = Ui.Image("Picture", 164, 164))
                .Set(bubble => bubble.Tappable().OnClick(entry, static e => e._talk.OnClickFriendStamp(e.Data))),
            entry._time = Ui.Label("Time", Theme.Caption with { Size = 20 }).Sized(130, 28),
        ]).Set(entry => entry._talk = talk);

    public void SetData(BalloonTalkDataModel record)
    {
        var (side, inward) = record.isMine ? (Anchor.BottomRight, -1) : (Anchor.BottomLeft, 1);
        (Data, Owner.Name) = (record, record.isMine ? "Mine" : "Theirs");
        _bubble.At(side, inward * 12).Sprite = Chrome.Card(record.isMine ? Theme.Primary : Theme.Plain);
        _time.At(side, inward * 212).Text = Dates.Written(record.createdAt, "M/d H:mm");
        _stamp.Sprite = BalloonPictures.Sent(record.balloonId);
    }
}
