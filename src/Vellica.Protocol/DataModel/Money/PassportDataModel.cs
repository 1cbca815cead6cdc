/*
 * Describes a passport as offered, not as held: expires is a length in days, whereas the end of a
 * held passport is the text in UserPassportDataModel.expiresAt.
 */
namespace Vellica.Repository.DataModel;

/// <summary>A VIP passport on sale.</summary>
public sealed class PassportDataModel
{
    public string id = "";
    public string name = "";
    public string loginBonusSheetId = "";
    public int dollarValue;
    public string description = "";
    public bool isTheaterAdvanced;
    public bool isTheaterLimited;
    public string startAt = "";
    public string endAt = "";
    public int sort;

    /// <summary>How long it lasts, in days.</summary>
    public int expires;

    public int sameGroup;
    public bool isOneTimeOnly;
    /// <summary>
    /// Starts empty rather than null.
    /// </summary>
    public List<PassportReward> passportReward = [];
}
