namespace Vellica.Game.Data.Definitions;

public static partial class CharaDef
{
    /// <summary>The face type of one of the player's own idols; 0 for anyone else.</summary>
    public static int GetMyCharaFaceType(int charaId) => SysTemDataDef.IsMyChara(charaId)
        ? (int)Sys.DataStore.UserData.MyCharaList[SysTemDataDef.GetMyCharaIndex(charaId)].PartInfo.FaceTypeId
        : 0;

    /// <summary>The number in the names of an idol's voice files, padded with zeros.</summary>
    public static string GetVoiceNo(int chara, int nomLength)
    {
        var number = SysTemDataDef.IsMyChara(chara) ? VoiceOfFace(GetMyCharaFaceType(chara)) : GetOriginalCharaId(chara);
        return number.ToString($"D{nomLength}", CultureInfo.InvariantCulture);
    }

    private static int VoiceOfFace(int faceType) => IsAdvMychara(faceType + StoryIdOffset) ? faceType + StoryIdOffset : 0;
}
