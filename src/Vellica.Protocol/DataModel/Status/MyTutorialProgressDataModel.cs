namespace Vellica.Repository.DataModel;

/// <summary>The player's tutorial progress; the shared instance holds the latest, and 0 before the first read.</summary>
public sealed class MyTutorialProgressDataModel : SingletonRecord<MyTutorialProgressDataModel>
{
    public TutorialProgress progress;

    public void Init(MyTutorialProgressDataModel? record) => progress = record?.progress ?? progress;
}
