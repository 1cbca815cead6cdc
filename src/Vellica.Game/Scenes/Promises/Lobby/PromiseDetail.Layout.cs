/*
 * Builds the card's tree and keeps the parts that the other half of the class fills in. Layout
 * runs once per card: each line of its list creates a piece, puts it in a field and places it,
 * with helpers for the member row, the cover, the dress code and the reward. No promise is known
 * yet, so texts start empty or fixed and the card starts hidden. Init and Open later write to
 * these fields, so a field left unassigned here would fail only when a promise is shown.
 */
namespace Vellica.Game.Scenes.Promises.Lobby;

public sealed partial class PromiseDetail
{
    public const string DecisionName = "PromiseDecision";

    /// <summary>
    /// The number of icons built. SetParticipants hides those at or past the promise's maxEntry,
    /// and a member past the sixth has no slot to appear in.
    /// </summary>
    private const int MemberSlots = 6;

    /// <summary>
    /// Wrapping is off in both styles, so lines break only at the newlines written in the text. The
    /// reward labels depend on this to stay out of each other's lines.
    /// </summary>
    private static readonly TextStyle Small = Theme.Strong with { Size = 22, Wrap = false };
    private static readonly TextStyle Topic = Theme.Caption with { Size = 20, Wrap = false };

    private Label m_RoomNameText = null!;
    private Label m_GenreText = null!;
    private Label m_StageName = null!;
    private Label m_Comment = null!;
    private Label m_ClearReward = null!;
    private Label m_EventBonusText = null!;
    private Label m_HashTagText = null!;
    private Label m_JoinLimitaionText = null!;
    private Label m_LimitTimeText = null!;
    private RawImage m_StageIcon = null!;
    private Image m_DressCodeIcon = null!;
    private Image _genreIcon = null!;
    private Image _rewardIcon = null!;
    private SceneObject m_NotPurchasedSongText = null!;
    private SceneObject m_OfficialIcon = null!;
    /// <summary>
    /// Shares its corner with the official badge; Open turns on exactly one of the two.
    /// </summary>
    private SceneObject m_LimitTimeParent = null!;
    private SceneObject _listenSign = null!;
    private SceneObject _noDressCode = null!;
    private SceneObject _dressCodeSign = null!;
    private readonly Sprite m_BlankIcon = UserIcon.Blank;
    /// <summary>
    /// The three arrays run in parallel: one index gives a member's icon, mark and letter.
    /// </summary>
    private UserIcon[] m_ParticipantIconTexList = [];
    private SceneObject[] m_ParticipantMarkerBaseList = [];
    private Label[] m_ParticipantMarkerTextList = [];

    private Button m_StageIconButton = null!;
    private Button m_DressCodeConfirmButton = null!;
    private Button m_JoinLimitationConfirmButton = null!;
    private Button m_DecisionButton = null!;
    private Label m_DecisionButtonText = null!;
    private readonly string m_JoinLimitationAllText = "だれでも";
    /// <summary>
    /// Underlined because this is the one limitation for which SetConditions enables the button.
    /// </summary>
    private readonly string m_JoinLimitationFriendText = "<u>フレンド限定</u>";
    private readonly string m_JoinLimitationOfficialText = "公式アイドル";
    private readonly string m_JoinLimitationAutoMatchText = "オートマッチ";

    public Button StageIconButton => m_StageIconButton;

    public Button DressCodeConfirmButton => m_DressCodeConfirmButton;

    public Button JoinLimitationConfirmButton => m_JoinLimitationConfirmButton;

    public Button DecisionButton => m_DecisionButton;

    /// <summary>
    /// The list's items are evaluated from top to bottom, and each assignment inside them fills a
    /// field of the new card. The dress code button is told not to grey out, because SetConditions
    /// makes it non-interactable when the promise asks for nothing, and its texts still have to be
    /// read then.
    /// </summary>
    public static PromiseDetail Layout() => Ui.Card("PromiseDetail", 648, 504).Popping().Hidden().As<PromiseDetail>(detail =>
    [
        detail._genreIcon = Ui.Image("GenreIcon", 48, 48).At(Anchor.TopLeft, 20, -10),
        detail.m_RoomNameText = Ui.Label("RoomName", Theme.Heading with { Size = 30, Align = Anchor.Left })
            .Verbatim().Sized(552, 52).At(Anchor.TopLeft, 76, -8),
        Ui.Divider().FillAcross(20, 20).At(Anchor.Top, 0, -62),
        detail.m_StageIconButton = detail.Cover().At(Anchor.TopLeft, 24, -80).Tappable(),
        detail.m_GenreText = Ui.Label("Genre", Topic with { Align = Anchor.Left }).Sized(392, 24).At(Anchor.TopLeft, 236, -70),
        detail.m_StageName = Ui.Label("StageName", Theme.StrongLeft with { Size = 26 }).Sized(392, 36)
            .At(Anchor.TopLeft, 236, -92),
        Ui.Well("Note", 396, 72).At(Anchor.TopLeft, 232, -132).With(
            detail.m_Comment = Ui.Label("Comment", Theme.BodyLeft with { Size = 22 }).Verbatim().Fill(12, 2, 12, 2)),
        Ui.Row("Members", 6, [.. detail.Members()]).At(Anchor.TopLeft, 236, -210),
        detail.m_DressCodeConfirmButton = detail.DressCode().At(Anchor.TopLeft, 20, -294).Tappable().Cmn(SE.OK)
            .Set(button => button.GreysOut = false),
        detail.Reward().At(Anchor.TopRight, -20, -294),
        detail.m_JoinLimitationConfirmButton = Fact("Limitation", "参加できる人", out detail.m_JoinLimitaionText)
            .At(Anchor.BottomLeft, 20, 18).Tappable(),
        Fact("LimitTime", "残り時間", out detail.m_LimitTimeText).At(Anchor.BottomLeft, 180, 18).Keep(out detail.m_LimitTimeParent),
        Ui.Badge("Official", "公式プロミス", Theme.Premium).At(Anchor.BottomLeft, 180, 32).Keep(out detail.m_OfficialIcon),
        detail.m_DecisionButton = Ui.Button(DecisionName, "").Wide(272).Cmn(SE.OK).At(Anchor.BottomRight, -20, 14)
            .Set(button => detail.m_DecisionButtonText = button.Label),
    ]);

    /// <summary>
    /// The arrays have to exist before Member runs, since it writes each slot's parts straight into
    /// them.
    /// </summary>
    private UiRect[] Members()
    {
        (m_ParticipantIconTexList, m_ParticipantMarkerBaseList, m_ParticipantMarkerTextList) =
            (new UserIcon[MemberSlots], new SceneObject[MemberSlots], new Label[MemberSlots]);
        // Select is lazy; the spread is what runs Member for slots 0 to 5, in order, and so fills
        // the arrays before this returns.
        return [.. Enumerable.Range(0, MemberSlots).Select(Member)];
    }

    // The mark says "公" for an official idol and "F" for a friend.
    private UiRect Member(int slot) => (m_ParticipantIconTexList[slot] = UserIcon.Layout($"Member{slot}", 60)).Box.With(
        MemberMark.Layout("Marker", "", Theme.Positive).At(Anchor.BottomRight, 6, -4).Hidden()
            .Set(mark => m_ParticipantMarkerTextList[slot] = mark.Owner.Require("Letter").Require<Label>())
            .Keep(out m_ParticipantMarkerBaseList[slot]));

    /// <summary>
    /// A small heading over a value. The value label goes back through the out parameter, so that
    /// the caller can keep it in a field and write to it later.
    /// </summary>
    private static UiRect Fact(string name, string topic, out Label value) => Ui.Group(name, 152, 64,
        Ui.Label("Topic", topic, Topic).At(Anchor.Top),
        value = Ui.Label("Value", Small with { Size = 24 }).Sized(152, 36).At(Anchor.Bottom));

    /// <summary>
    /// The picture with two signs laid over it, which SetStageIcon turns on and off: one for a song
    /// not yet bought, one for a promise whose music can be heard. Layout makes the whole frame
    /// tappable.
    /// </summary>
    private UiRect Cover() =>
        Ui.Framed("Cover", m_StageIcon = Ui.RawImage("StageIcon", 0, 0).Set(icon => icon.Fit = ImageFit.Cover), 196, 196).With(
            Ui.Label("NotPurchased", "未購入", Theme.OnPicture with { Size = 32 }).Keep(out m_NotPurchasedSongText),
            Ui.Icon("Listen", Icon.Speaker, 52).At(Anchor.BottomRight, 8, -8).Keep(out _listenSign));

    /// <summary>
    /// The icon and the words for no dress code lie in the same small card; SetConditions turns the
    /// words on only when there are no tops to show.
    /// </summary>
    private Image DressCode() => Ui.Well("DressCode", 268, 112).With(
        Ui.Card("Tops", 92, 92).At(Anchor.Left, 10).With(
            m_DressCodeIcon = Ui.Image("Icon", 84, 84),
            Ui.Label("None", "ドレス\nコード\nなし", Topic).Keep(out _noDressCode)),
        m_HashTagText = Ui.Label("HashTag", Small).Sized(152, 72).At(Anchor.Right, -8),
        Ui.Icon("Look", Icon.Search, 40).At(Anchor.BottomRight, 2, -2).Keep(out _dressCodeSign));

    /// <summary>
    /// Both labels have the same margins, so that their lines fall at the same heights. Change size
    /// or margins in both together, or the reward and the bonus will overlap.
    /// </summary>
    private Image Reward() => Ui.Well("Reward", 332, 112).With(
        _rewardIcon = Ui.Image("Icon", 56, 56).At(Anchor.Left, 8),
        m_ClearReward = Ui.Label("ClearReward", Small with { Size = 19 }).Fill(68, 4, 8, 4),
        m_EventBonusText = Ui.Label("EventBonus", Theme.Warning with { Size = 19 }).Fill(68, 4, 8, 4));
}
