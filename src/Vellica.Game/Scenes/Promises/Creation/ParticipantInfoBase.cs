namespace Vellica.Game.Scenes.Promises.Creation;

/// <summary>The card of someone who can be invited: a friend, an active user or an official idol with her fee.</summary>
public sealed class ParticipantInfoBase : BaseBehaviour
{
    public const float Width = 160;
    public const float Height = 196;

    private MemberIcon m_Icon = null!;
    private Label m_NameText = null!;
    private Label m_DollarText = null!;
    private SceneObject m_DollarParent = null!;
    private SceneObject m_SelectCursor = null!;
    private CmnButton _button = null!;

    /// <summary>Shows a card for each candidate, making the cards that are lacking and hiding those left over.</summary>
    public static void Fill<T>(
        List<ParticipantInfoBase> cards, Component parent, List<T> candidates, Action<ParticipantInfoBase, T> init)
    {
        while (cards.Count < candidates.Count)
            cards.Add(Layout($"Candidate{cards.Count}").In(parent));

        foreach (var (index, card) in cards.Index())
        {
            card.OnOff(index < candidates.Count);
            if (index < candidates.Count)
                init(card, candidates[index]);
        }
    }

    public void Init(FriendDataModel friend) => Init(friend.name, friend.thumbnailImage, isMarked: false);

    public void Init(PromiseUserCharacterDataModel user) => Init(user.name, user.thumbnailImage, user.isFriend);

    public void Init(PromiseOfficialCharacterMasterDataModel offer)
    {
        m_DollarParent.SetActive(true);
        (m_NameText.Text, m_DollarText.Text) = (offer.OfficialCharaMaster?.name ?? "", $"{offer.count}");
        if (offer.OfficialCharaMaster is { } idol)
            m_Icon.ShowOfficial(idol);
    }

    public void SetEvent(Action onClick)
    {
        _button.Enabled = true;
        _button.Setup(onClick);
    }

    public void SetSelected(bool isSelected) => m_SelectCursor.SetActive(isSelected);

    private static ParticipantInfoBase Layout(string name) => Ui.Card(name, Width, Height).As<ParticipantInfoBase>(card =>
    [
        card.m_Icon = MemberIcon.Layout("Icon", 116).At(Anchor.Top, 0, -12),
        Ui.Column("Words", -2,
            card.m_NameText = Ui.Label("Name", Theme.Strong with { Size = 22, Wrap = false }).Verbatim().Sized(148, 32),
            Ui.Row("Fee", 4, Ui.Icon("Coin", Icon.SilverCoin, 26), card.m_DollarText = Ui.Label("Amount", Theme.Caption))
                .Keep(out card.m_DollarParent)).CentredAt(Anchor.Bottom, 0, 36),
        ChoiceMark.Layout().Keep(out card.m_SelectCursor),
    ]).Set(card => (card._button = card.Tappable().Cmn(SE.NONE)).Enabled = false);

    private void Init(string name, string picturePath, bool isMarked)
    {
        m_DollarParent.SetActive(false);
        m_NameText.Text = name;
        m_Icon.ShowUser(picturePath, isMarked);
    }
}
