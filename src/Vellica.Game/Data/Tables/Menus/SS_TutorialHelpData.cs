namespace Vellica.Game.Data.Tables.Menus;

/// <summary>The pages of the help pop-ups.</summary>
public sealed class SS_TutorialHelpData : LoggedDataTable<TutorialHelpData>
{
    protected override string ErrorPrefix => "TutorialHelpData 変換エラー：";
}
