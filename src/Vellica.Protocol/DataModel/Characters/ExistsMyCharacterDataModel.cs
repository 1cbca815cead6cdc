namespace Vellica.Repository.DataModel;

/// <summary>Whether the player has made her idol; the shared instance holds the latest answer.</summary>
public sealed class ExistsMyCharacterDataModel : SingletonRecord<ExistsMyCharacterDataModel>
{
    public bool hasCharacter;

    public void Init(ExistsMyCharacterDataModel? record) => hasCharacter = record?.hasCharacter ?? hasCharacter;

    public void SetCreated() => hasCharacter = true;
}
