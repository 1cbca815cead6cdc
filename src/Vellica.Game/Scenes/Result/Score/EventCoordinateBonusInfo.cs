namespace Vellica.Game.Scenes.Result.Score;

/// <summary>A badge with the likes that an event's outfit has added.</summary>
public sealed class EventCoordinateBonusInfo : Component
{
    private Label m_BonusText = null!;

    public static EventCoordinateBonusInfo Layout() => Ui.Badge("EventBonus", "コーデ+", Theme.Premium).At(Anchor.Left)
        .As<EventCoordinateBonusInfo>(badge => [badge.m_BonusText = Ui.Label("Bonus", Theme.Lettering(Theme.Premium, 19))]);

    public void SetBonus(int bonus) => m_BonusText.Text = $"{bonus}";

    /// <summary>
    /// Puts a copy of this template just after the last digit of a left-aligned number, if there is a bonus; past the
    /// label's end, if the number had to shrink to fit it. The offsets count from the left of <paramref name="parent"/>, the
    /// label's own object unless another is given.
    /// </summary>
    public void ShowBeside(
        Label likes, int number, int bonus, Vector2 baseOffset, int xPerDigit, int xMax, SceneObject? parent = null)
    {
        if (bonus < 1)
            return;
        var badge = this.Clone(parent ?? likes.Owner);
        badge.SetBonus(bonus);
        var x = likes.ShownSize < likes.FontSize ? xMax : baseOffset.X + (xPerDigit * $"{Math.Abs(number)}".Length);
        badge.Box.AnchoredPosition = new Vector2(x, baseOffset.Y);
    }
}
