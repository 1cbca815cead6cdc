/*
 * Holds one row that TableRow.Read fills by reflection, taking the public fields as columns in
 * declaration order, so moving, adding or removing a field shifts the cells read into those after
 * it.
 */
namespace Vellica.Game.Data.Tables.Shows;

/// <summary>One situation of the timed photo shoot: its stage, motions and props.</summary>
public sealed class SnaproundData : TableRow
{
    public string SnaproundId = "";
    public string SnaproundMT = "";
    public string SnaproundName = "";
    public string Thumnail = "";
    public string StageModelName = "";
    public int PlayerNum;
    public string CameraMotion1 = "";
    public string CharaMotion1 = "";
    public string CharaMotion2 = "";
    public string CharaMotion3 = "";
    public string CharaMotion4 = "";
    public string AssignAnimeChara1 = "";
    public string AssignAnimeChara2 = "";
    public string AssignAnimeChara3 = "";
    public string AssignAnimeChara4 = "";
    public string PropsOutlineText = "";
    public string PropsEffect = "";
    /// <summary>
    /// Must start non-null, since ReadField recognises a nested row by its current value. Each prop
    /// takes two cells: this one starts at column 17, and Read keeps the position already reached,
    /// so Props2 starts at 19, not 18.
    /// </summary>
    public SnaproundProbsData Props1 = new();
    public SnaproundProbsData Props2 = new();
    public SnaproundProbsData Props3 = new();
    public SnaproundProbsData Props4 = new();
}
