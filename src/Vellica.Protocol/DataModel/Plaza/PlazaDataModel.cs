namespace Vellica.Repository.DataModel;

/// <summary>Everything that the home hub needs on entry.</summary>
public sealed class PlazaDataModel
{
    public List<UserCharacterPlazaDataModel> otherUserCharacters = [];
    public List<InformationDataModel> informations = [];
    public List<LoginBonusesDataModel> loginBonuses = [];
    public List<LoginBonusesDataModel> nextLoginBonuses = [];
    public List<AutoMatchingResultDataModel> autoMatchingResult = [];
    public List<IndividualMaintenanceDataModel> individualMaintenance = [];

    /// <summary>The marker of a like in the plaza.</summary>
    public sealed class EvaluationForPlazaDataModel
    {
        public string id = "";
        public string? targetUser;
        public string? targetPhoto;
        public string fromUser = "";
        public int value;
        public bool isReceived;
    }
}
