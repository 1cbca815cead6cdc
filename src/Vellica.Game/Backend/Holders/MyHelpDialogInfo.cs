namespace Vellica.Game.Backend.Holders;

/// <summary>Which help dialogs the player has seen, as far as the server has been asked.</summary>
public sealed class MyHelpDialogInfo : SingletonRecord<MyHelpDialogInfo>
{
    public readonly Dictionary<HelpDialogScene, bool> datas = [];

    public void Set(MyHelpDialogDataModel mark) => Set(mark.scene, mark.isDone);

    public void Set(HelpDialogScene scene, bool isDone) => datas[scene] = isDone;
}
