/*
 * Lays out a card and fills it from an idol's master data. The offer dialog keeps one hidden card
 * as a template, clones it for each idol and calls Set again whenever a clone is reused for
 * another offer.
 */
namespace Vellica.Game.Scenes.Promises.Creation;

/// <summary>One official idol of an offer: her icon and her name.</summary>
public sealed class OfferOfficialCharaBase : Component
{
    private UserIcon m_Icon = null!;
    private Label m_NameText = null!;

    public static OfferOfficialCharaBase Layout(string name) =>
        Ui.Card(name, ParticipantInfoBase.Width, ParticipantInfoBase.Height - 26).As<OfferOfficialCharaBase>(row =>
        [
            row.m_Icon = UserIcon.Layout("Icon", 116).At(Anchor.Top, 0, -12),
            row.m_NameText = Ui.Label("Name", Theme.Strong with { Size = 22, Wrap = false }).Sized(148, 32).At(Anchor.Bottom, 0, 8),
        ]);

    public void Set(OfficialCharacterDataModel idol)
    {
        m_Icon.SetOfficialIcon(idol.characterId);
        m_NameText.Text = idol.name;
    }
}
