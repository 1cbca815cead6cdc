/*
 * Builds a card with a fixed title and one number; SetBonus writes the integer as it is, with no
 * unit or thousands separator, and may be called again to replace it.
 */
namespace Vellica.Game.Scenes.Home.Bonuses;

/// <summary>The bonus that an event's outfit has earned.</summary>
public sealed class EventCoordinateBonusInfo : Component
{
    private Label m_BonusText = null!;

    public static EventCoordinateBonusInfo Layout() => Ui.Card("EventBonus", 340, 52, Theme.Premium).As<EventCoordinateBonusInfo>(info =>
    [
        Ui.Label("Title", "イベントボーナス", Theme.StrongLeft with { Size = 22 }).At(Anchor.Left, 16),
        info.m_BonusText = Ui.Label("Bonus", Theme.Number).Fill(204, 0, 16, 0),
    ]);

    public void SetBonus(int bonus) => m_BonusText.Text = $"{bonus}";
}
