/*
 * Stays in SS_CharacterTalkData even when a cell is malformed: the row is logged and added with
 * the fields read so far.
 */
namespace Vellica.Game.Data.Tables.Menus;

/// <summary>One line of the talk box.</summary>
public sealed class CharacterTalkData : TableRow
{
    public int CharacterTalkId;
    public int TalkGroupId;
    public int CharacterId;
    public string CharacterName = "";
    public int PatternId;
    public string CharaImage = "";
    /// <summary>
    /// SSScriptableObject.Read splits at every comma, so one inside this text would push the rest
    /// into Voice.
    /// </summary>
    public string Text = "";
    public string Voice = "";
}
