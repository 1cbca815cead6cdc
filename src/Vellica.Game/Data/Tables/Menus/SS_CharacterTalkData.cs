namespace Vellica.Game.Data.Tables.Menus;

/// <summary>Every line that the talk box can show.</summary>
public sealed class SS_CharacterTalkData : LoggedDataTable<CharacterTalkData>
{
    protected override string ErrorPrefix => "CharacterTalkData 変換エラー：";
}
