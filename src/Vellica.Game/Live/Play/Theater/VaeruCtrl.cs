namespace Vellica.Game.Live.Play.Theater;

/// <summary>One card of the wing roulette: its rank, and how far it has come in the flip that shows a new rank.</summary>
/// <param name="ui">What shows it; null where nothing is shown.</param>
public sealed class VaeruCtrl(VaeruCardView? ui)
{
    public VaeruCardView? UI { get; } = ui;

    public Animator? Anim { get; } = ui?.Require<Animator>();

    public VaeruType Vaeru { get; set; } = VaeruType.Normal;

    /// <summary>The card is turning away, and shows its new rank when it has.</summary>
    public bool Rankup1Play { get; set; }

    /// <summary>The card is turning back with its new rank.</summary>
    public bool Rankup2Play { get; set; }

    public bool IsFlipping => Rankup1Play || Rankup2Play;
}
