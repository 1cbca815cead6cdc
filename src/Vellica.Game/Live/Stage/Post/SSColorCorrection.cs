namespace Vellica.Game.Live.Stage.Post;

/// <summary>Levels for the whole picture and for each of its channels, and a saturation. A new one changes nothing.</summary>
public sealed class SSColorCorrection
{
    public enum Channels { Invalid = -1, Master, Red, Green, Blue, NumChannels }

    public SSColorCorrectionParam Master { get; set; } = new();

    public SSColorCorrectionParam Red { get; set; } = new();

    public SSColorCorrectionParam Green { get; set; } = new();

    public SSColorCorrectionParam Blue { get; set; } = new();

    public float Saturation { get; set; } = 1;

    /// <summary>The levels stop at the two ends; the saturation goes on beyond them.</summary>
    public static SSColorCorrection Interpolate(SSColorCorrection s1, SSColorCorrection s2, float t) => new()
    {
        Master = SSColorCorrectionParam.Interpolate(s1.Master, s2.Master, t),
        Red = SSColorCorrectionParam.Interpolate(s1.Red, s2.Red, t),
        Green = SSColorCorrectionParam.Interpolate(s1.Green, s2.Green, t),
        Blue = SSColorCorrectionParam.Interpolate(s1.Blue, s2.Blue, t),
        Saturation = float.Lerp(s1.Saturation, s2.Saturation, t),
    };

    public SSColorCorrectionParam? GetChannel(Channels ch) => ch switch
    {
        Channels.Master => Master,
        Channels.Red => Red,
        Channels.Green => Green,
        Channels.Blue => Blue,
        _ => null,
    };

    public void Reset()
    {
        for (var channel = Channels.Master; channel < Channels.NumChannels; channel++)
            GetChannel(channel)!.Reset();
        Saturation = 1;
    }

    public void ResetMaster() => Master.Reset();

    public void ResetRed() => Red.Reset();

    public void ResetGreen() => Green.Reset();

    public void ResetBlue() => Blue.Reset();

    public void Bind(QyxColorCorrectionFilter filter)
    {
        Master.UpdateSub(null);
        Red.UpdateSub(Master);
        Green.UpdateSub(Master);
        Blue.UpdateSub(Master);
        filter.ColorLevelInBlack = Rgb(static channel => channel.InBlack) + new Vector3(Master.InBlack);
        filter.ColorLevelOutBlack = Rgb(static channel => channel.OutBlack);
        filter.ColorLevelInvDeltaIn = Rgb(static channel => channel.InvDeltaIn);
        filter.ColorLevelDeltaOut = Rgb(static channel => channel.DeltaOut);
        filter.ColorGamma = Rgb(static channel => channel.Gamma) * Master.Gamma;
        filter.ColorSaturation = Saturation;
    }

    private Vector3 Rgb(Func<SSColorCorrectionParam, float> read) => new(read(Red), read(Green), read(Blue));
}
