namespace Vellica.Game.Data.Tables.Shows;

/// <summary>One prop of a photo shoot and its motion.</summary>
public sealed class SnaproundProbsData : TableRow
{
    public string PropsModelName = "";
    public string PropsMotion = "";
}
