/*
 * Holds four sets of levels, a master and one each for red, green and blue, and folds them into
 * the values a colour correction filter draws with. Bind does the folding: the sets work out their
 * ranges, then the filter's vectors take red, green and blue as x, y and z. Getters and setters
 * pass the sets by reference, so whoever holds one can change this correction. Changes and resets
 * reach the filter only at the next Bind.
 */
namespace Vellica.Game.Live.Stage.Post;

/// <summary>Levels for the whole picture and for each of its channels, and a saturation. A new one changes nothing.</summary>
public sealed class SSColorCorrection
{
    /// <summary>
    /// Master to Blue must stay consecutive, 0 to 3: Reset counts through them up to NumChannels
    /// and relies on GetChannel returning a set for each.
    /// </summary>
    public enum Channels { Invalid = -1, Master, Red, Green, Blue, NumChannels }

    private SSColorCorrectionParam Master = new();
    private SSColorCorrectionParam Red = new();
    private SSColorCorrectionParam Green = new();
    private SSColorCorrectionParam Blue = new();
    private float Saturation = 1;

    /// <summary>The levels stop at the two ends; the saturation goes on beyond them.</summary>
    public static SSColorCorrection Interpolate(SSColorCorrection s1, SSColorCorrection s2, float t)
    {
        // The result gets sets of its own, so changing them later leaves s1 and s2 alone.
        var between = new SSColorCorrection();
        between.SetMaster(SSColorCorrectionParam.Interpolate(s1.Master, s2.Master, t));
        between.SetRed(SSColorCorrectionParam.Interpolate(s1.Red, s2.Red, t));
        between.SetGreen(SSColorCorrectionParam.Interpolate(s1.Green, s2.Green, t));
        between.SetBlue(SSColorCorrectionParam.Interpolate(s1.Blue, s2.Blue, t));
        // float.Lerp does not clamp: from 1 to 0.5, a t of 1.5 gives 0.25.
        between.SetSaturation(float.Lerp(s1.Saturation, s2.Saturation, t));
        return between;
    }

    public SSColorCorrectionParam GetMaster() => Master;

    public void SetMaster(SSColorCorrectionParam param) => Master = param;

    public SSColorCorrectionParam GetRed() => Red;

    public void SetRed(SSColorCorrectionParam param) => Red = param;

    public SSColorCorrectionParam GetGreen() => Green;

    public void SetGreen(SSColorCorrectionParam param) => Green = param;

    public SSColorCorrectionParam GetBlue() => Blue;

    public void SetBlue(SSColorCorrectionParam param) => Blue = param;

    public float GetSaturation() => Saturation;

    public void SetSaturation(float saturation) => Saturation = saturation;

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
        // The master goes first because the channels multiply by its ranges: a master output range
        // of 0.9 turns a red one of 0.5 into 0.45.
        Master.UpdateSub(null);
        Red.UpdateSub(Master);
        Green.UpdateSub(Master);
        Blue.UpdateSub(Master);
        filter.ColorLevelInBlack = Rgb(static channel => channel.GetInBlack()) + new Vector3(Master.GetInBlack());
        filter.ColorLevelOutBlack = Rgb(static channel => channel.GetOutBlack());
        filter.ColorLevelInvDeltaIn = Rgb(static channel => channel.GetInvDeltaIn());
        filter.ColorLevelDeltaOut = Rgb(static channel => channel.GetDeltaOut());
        // Gammas multiply, so a red of 1.2 under a master of 1.25 gives 1.5, and a master of 1
        // leaves the channels as they are.
        filter.ColorGamma = Rgb(static channel => channel.GetGamma()) * Master.GetGamma();
        filter.ColorSaturation = Saturation;
    }

    private Vector3 Rgb(Func<SSColorCorrectionParam, float> read) => new(read(Red), read(Green), read(Blue));
}
