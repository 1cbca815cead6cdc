namespace Vellica.Game.Live.Stage.Post;

/// <summary>The input range, gamma and output range of one channel, on a scale of 0 to 1.</summary>
public sealed class SSColorCorrectionParam(
    float inBlack = 0, float inWhite = 1, float gamma = 1, float outBlack = 0, float outWhite = 1)
{
    public float Gamma { get; set; } = gamma;

    public float InBlack { get; set; } = inBlack;

    public float InWhite { get; set; } = inWhite;

    public float OutBlack { get; set; } = outBlack;

    public float OutWhite { get; set; } = outWhite;

    public float DeltaIn { get; private set; }

    public float InvDeltaIn { get; private set; }

    public float DeltaOut { get; private set; }

    public static SSColorCorrectionParam Interpolate(SSColorCorrectionParam c1, SSColorCorrectionParam c2, float t) => new(
        Calc.Lerp(c1.InBlack, c2.InBlack, t),
        Calc.Lerp(c1.InWhite, c2.InWhite, t),
        Calc.Lerp(c1.Gamma, c2.Gamma, t),
        Calc.Lerp(c1.OutBlack, c2.OutBlack, t),
        Calc.Lerp(c1.OutWhite, c2.OutWhite, t));

    public void Reset() => (Gamma, InBlack, InWhite, OutBlack, OutWhite) = (1, 0, 1, 0, 1);

    /// <summary>Works out the ranges, within those of the master if there is one.</summary>
    public void UpdateSub(SSColorCorrectionParam? master)
    {
        DeltaIn = (InWhite - InBlack) * (master?.DeltaIn ?? 1);
        InvDeltaIn = (DeltaIn == 0 ? InWhite : 1 / DeltaIn) * (master?.InvDeltaIn ?? 1);
        DeltaOut = (OutWhite - OutBlack) * (master?.DeltaOut ?? 1);
    }
}
