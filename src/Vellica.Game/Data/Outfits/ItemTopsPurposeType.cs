namespace Vellica.Game.Data.Outfits;

/// <summary>The cut of a tops; those from ONEPI to KIGURUMI are dresses.</summary>
public enum ItemTopsPurposeType
{
    ITPurposeT_DUMMY,
    ITPurposeT_TOP,
    ITPurposeT_CAMI,
    ITPurposeT_TSYATSU,
    ITPurposeT_SYATSU,
    ITPurposeT_BRAUS,
    ITPurposeT_CUTSO,
    ITPurposeT_NECK,
    ITPurposeT_BEST,
    ITPurposeT_PAKA,
    ITPurposeT_JAKET,
    ITPurposeT_DOWN,
    ITPurposeT_NIT,
    ITPurposeT_ONEPI,
    ITPurposeT_TYTEONEPI,
    ITPurposeT_COTEONEPI,
    ITPurposeT_DORESS,
    ITPurposeT_SALOPETTE,
    ITPurposeT_SWIMSUIT,
    ITPurposeT_KIGURUMI,
    ITPurposeT_JUMPER,
    ITPurposeT_NUM,
}
