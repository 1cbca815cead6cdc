namespace Vellica.Game.Live.Play.Theater;

/// <summary>One card of the wing roulette: its rank, and how far it has come in the flip that shows a new rank.</summary>
/// <param name="back">Its glow on the wheel's back layer; null where nothing is shown.</param>
/// <param name="front">The card itself on the front layer; null where nothing is shown.</param>
public sealed class VaeruCtrl(VaeruCardView? back, VaeruCardView? front)
{
    public VaeruCardView? BackUI { get; } = back;

    /// <summary>The back layer's animator, whose state tells when a flip is done.</summary>
    public Animator? BackAnim { get; } = back?.Require<Animator>();

    public VaeruCardView? FrontUI { get; } = front;

    public Animator? FrontAnim { get; } = front?.Require<Animator>();

    public VaeruType Vaeru { get; set; } = VaeruType.Normal;

    /// <summary>The card is turning away, and shows its new rank when it has.</summary>
    public bool Rankup1Play { get; set; }

    /// <summary>The card is turning back with its new rank.</summary>
    public bool Rankup2Play { get; set; }

    public bool IsFlipping => Rankup1Play || Rankup2Play;

    /// <summary>Shows the card's rank on both layers.</summary>
    public void Deal(VaeruLook look)
    {
        BackUI?.Deal(look);
        FrontUI?.Deal(look);
    }
}
