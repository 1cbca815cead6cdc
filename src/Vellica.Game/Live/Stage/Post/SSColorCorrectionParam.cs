namespace Vellica.Game.Live.Stage.Post;

/// <summary>The input range, gamma and output range of one channel, on a scale of 0 to 1.</summary>
public sealed class SSColorCorrectionParam(
    float inBlack = 0, float inWhite = 1, float gamma = 1, float outBlack = 0, float outWhite = 1)
{
    private float Gamma = gamma;
    private float InBlack = inBlack;
    private float InWhite = inWhite;
    private float OutBlack = outBlack;
    private float OutWhite = outWhite;
    private float DeltaIn;
    private float InvDeltaIn;
    private float DeltaOut;

    /// <summary>The ends stay put when <paramref name="t"/> lies beyond them; the ranges are left to work out.</summary>
    public static SSColorCorrectionParam Interpolate(SSColorCorrectionParam c1, SSColorCorrectionParam c2, float t) => new(
        Calc.Lerp(c1.InBlack, c2.InBlack, t),
        Calc.Lerp(c1.InWhite, c2.InWhite, t),
        Calc.Lerp(c1.Gamma, c2.Gamma, t),
        Calc.Lerp(c1.OutBlack, c2.OutBlack, t),
        Calc.Lerp(c1.OutWhite, c2.OutWhite, t));

    public float GetGamma() => Gamma;

    public void SetGamma(float gamma) => Gamma = gamma;

    public float GetInBlack() => InBlack;

    public void SetInBlack(float inBlack) => InBlack = inBlack;

    public float GetInWhite() => InWhite;

    public void SetInWhite(float inWhite) => InWhite = inWhite;

    public float GetOutBlack() => OutBlack;

    public void SetOutBlack(float outBlack) => OutBlack = outBlack;

    public float GetOutWhite() => OutWhite;

    public void SetOutWhite(float outWhite) => OutWhite = outWhite;

    public float GetDeltaIn() => DeltaIn;

    /// <summary>One over the input range; the input white where that range is empty.</summary>
    public float GetInvDeltaIn() => InvDeltaIn;

    public float GetDeltaOut() => DeltaOut;

    /// <summary>The worked-out ranges keep their values until the next <see cref="UpdateSub"/>.</summary>
    public void Reset() => (Gamma, InBlack, InWhite, OutBlack, OutWhite) = (1, 0, 1, 0, 1);

    /// <summary>Works out the ranges, within those of the master if there is one.</summary>
    public void UpdateSub(SSColorCorrectionParam? master)
    {
        DeltaIn = (InWhite - InBlack) * (master?.GetDeltaIn() ?? 1);
        InvDeltaIn = (DeltaIn == 0 ? InWhite : 1 / DeltaIn) * (master?.GetInvDeltaIn() ?? 1);
        DeltaOut = (OutWhite - OutBlack) * (master?.GetDeltaOut() ?? 1);
    }
}
