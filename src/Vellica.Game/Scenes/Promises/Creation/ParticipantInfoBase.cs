/*
 * Shows one candidate and records whether she is chosen and into which slot. Each public Init
 * starts with the private one, which wipes the previous person, choice and colours, so a card can
 * be reused for any kind and holds at most one of the three data models. A tap only runs the
 * action given to Init; the picker decides what it means and answers with Select or UnSelect.
 */
namespace Vellica.Game.Scenes.Promises.Creation;

/// <summary>The card of someone who can be invited: a friend, an active user or an official idol with her fee.</summary>
public sealed class ParticipantInfoBase : BaseBehaviour
{
    public const float Width = 160;
    public const float Height = 196;

    private UserIcon m_Icon = null!;
    private SceneObject m_FriendMarker = null!;
    private Label m_NameText = null!;
    private Label m_DollarText = null!;
    private SceneObject m_DollarParent = null!;
    private SceneObject m_SelectCursor = null!;
    private Image _cursorFrame = null!;
    private Image _cursorTick = null!;
    private Sprite m_UserIconCursorSprite = null!;
    private Sprite m_OfficialCharaIconCursorSprite = null!;
    private Sprite m_BlankUserIcon = null!;
    private CmnButton _button = null!;
    private FriendDataModel? m_FriendDataModel;
    private PromiseOfficialCharacterMasterDataModel? m_OfficialCharacterDataModel;
    private PromiseUserCharacterDataModel? m_ActivePromiseUserDataModel;
    private bool m_IsSelect;
    /// <summary>
    /// Changes together with m_IsSelect, in Select and UnSelect alone, so that -1 and an unchosen
    /// card go hand in hand.
    /// </summary>
    private int m_SelectIndex = -1;

    public FriendDataModel? FriendDataModel => m_FriendDataModel;

    public PromiseOfficialCharacterMasterDataModel? PromiseOfficialCharacterDataModel => m_OfficialCharacterDataModel;

    public PromiseUserCharacterDataModel? ActiveUserDataModel => m_ActivePromiseUserDataModel;

    public bool IsSelect => m_IsSelect;

    /// <summary>The slot that the card was chosen into; -1 when it is not chosen.</summary>
    public int SelectIndex => m_SelectIndex;

    /// <summary>
    /// The second step runs once the children exist, because it looks up the frame and the tick
    /// inside the finished cursor. The button starts disabled, so the template cannot be tapped
    /// before an Init.
    /// </summary>
    public static ParticipantInfoBase Layout(string name) => Ui.Card(name, Width, Height).As<ParticipantInfoBase>(card =>
    [
        MemberMark.On(card.m_Icon = UserIcon.Layout("Icon", 116), MemberMark.Layout("Friend", "F", Theme.Positive))
            .At(Anchor.Top, 0, -12).Set(icon => card.m_FriendMarker = icon.Owner.Require("Markers")),
        Ui.Column("Words", -2,
            card.m_NameText = Ui.Label("Name", Theme.Strong with { Size = 22, Wrap = false }).Verbatim().Sized(148, 32),
            Ui.Row("Fee", 4, Ui.Icon("Coin", Icon.SilverCoin, 26), card.m_DollarText = Ui.Label("Amount", Theme.Caption))
                .Keep(out card.m_DollarParent)).CentredAt(Anchor.Bottom, 0, 36),
        ChoiceMark.Layout().Keep(out card.m_SelectCursor),
    ]).Set(card =>
    {
        (card._button = card.Tappable().Cmn(SE.NONE)).Enabled = false;
        (card._cursorFrame, card._cursorTick) = (card.m_SelectCursor.Require<Image>(), ChoiceMark.TickOf(card.m_SelectCursor));
        (card.m_UserIconCursorSprite, card.m_OfficialCharaIconCursorSprite) = (ChoiceMark.Tick(Theme.Primary), ChoiceMark.Tick(Theme.Premium));
        card.m_BlankUserIcon = UserIcon.Blank;
    });

    public void Init(FriendDataModel friend, Action onClick)
    {
        Init(onClick, m_UserIconCursorSprite, hasFee: false);
        m_FriendDataModel = friend;
        m_NameText.Text = friend.name;
        // The marker stays off here, even though the card holds a friend; only an active user's
        // card can show it.
        ShowUser(friend.thumbnailImage, isFriend: false);
    }

    /// <summary>An active user's card is marked when she is a friend.</summary>
    public void Init(PromiseUserCharacterDataModel user, Action onClick)
    {
        Init(onClick, m_UserIconCursorSprite, hasFee: false);
        m_ActivePromiseUserDataModel = user;
        m_NameText.Text = user.name;
        ShowUser(user.thumbnailImage, user.isFriend);
    }

    /// <summary>An official idol's card shows her fee in silver.</summary>
    public void Init(PromiseOfficialCharacterMasterDataModel offer, Action onClick)
    {
        Init(onClick, m_OfficialCharaIconCursorSprite, hasFee: true);
        // Has to follow the shared Init, which sets the frame to the primary colour. That same
        // reset takes the premium colour off when the card is next used for a user.
        _cursorFrame.Color = Theme.Premium.Main;
        m_OfficialCharacterDataModel = offer;
        (m_NameText.Text, m_DollarText.Text) = (offer.OfficialCharaMaster?.name ?? "", $"{offer.count}");
        m_FriendMarker.SetActive(false);
        // An offer whose idol is not in the master data still gets a card, with an empty name, the
        // blank icon and its fee.
        if (offer.OfficialCharaMaster is { } idol)
            m_Icon.SetOfficialIcon(idol.characterId);
        else
            m_Icon.SetIcon(m_BlankUserIcon);
    }

    /// <summary>
    /// The slot is the place among the chosen cards, not the position in the grid: the card at
    /// position 7 gets slot 0 if it is chosen first.
    /// </summary>
    public void Select(int slot)
    {
        m_SelectCursor.SetActive(m_IsSelect = true);
        m_SelectIndex = slot;
    }

    public void UnSelect()
    {
        m_SelectCursor.SetActive(m_IsSelect = false);
        m_SelectIndex = -1;
    }

    private void ShowUser(string picturePath, bool isFriend)
    {
        // The blank icon goes in first, so that a reused card does not show the previous person
        // while the new picture loads. With an empty path it simply stays.
        m_Icon.SetIcon(m_BlankUserIcon);
        m_FriendMarker.SetActive(isFriend);
        // The load is not awaited, so Init returns before the picture has arrived.
        if (picturePath != "")
            m_Icon.SetIconFromPath(picturePath, m_BlankUserIcon).Forget();
    }

    /// <summary>
    /// Clears all three models before the caller sets its own; without that, a card reused for
    /// another kind would report two people at once.
    /// </summary>
    private void Init(Action onClick, Sprite cursor, bool hasFee)
    {
        (m_FriendDataModel, m_OfficialCharacterDataModel, m_ActivePromiseUserDataModel) = (null, null, null);
        m_DollarParent.SetActive(hasFee);
        (_cursorTick.Sprite, _cursorFrame.Color) = (cursor, Theme.Primary.Main);
        // Drops a choice left from the last opening. The picker marks its remembered cards only
        // after every Init has run, so this does not undo them.
        UnSelect();
        _button.Enabled = true;
        _button.Setup(onClick);
        Owner.SetActive(true);
    }
}
