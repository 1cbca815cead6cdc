/*
 * Holds one photo-shoot scene as plain data, giving it numbered slots for up to four character
 * motions, prop models and prop motions and up to five hash tags.
 */
namespace Vellica.Repository.DataModel;

/// <summary>A scene of a photo shoot: its camera, its poses and its props.</summary>
public sealed class ShootingSituationMasterDataModel
{
    public string id = "";
    public int serialNumber;
    public int mtNumber;
    public string name = "";
    public int playerMaxNum;
    public string cameraMotionFilename = "";
    public string characterMotion1Filename = "";
    /// <summary>
    /// Slots 2 to 4 start as null, while the first motion starts as an empty string, so check these
    /// for null before use.
    /// </summary>
    public string? characterMotion2Filename;
    public string? characterMotion3Filename;
    public string? characterMotion4Filename;
    public string? propsName;
    public string? propEffect;
    public string? propModel1Filename;
    public string? propModel2Filename;
    public string? propModel3Filename;
    public string? propModel4Filename;
    public string? propMotion1Filename;
    public string? propMotion2Filename;
    public string? propMotion3Filename;
    public string? propMotion4Filename;
    public string? hashTag1Id;
    public string? hashTag2Id;
    public string? hashTag3Id;
    public string? hashTag4Id;
    public string? hashTag5Id;
}
