/*
 * Keeps an event's periods as the text received and turns three of the dates into DateTime values
 * on demand, so nothing parsed is cached.
 */
namespace Vellica.Repository.DataModel;

/// <summary>A game event, its periods and its three pages.</summary>
public sealed class GameEventDataModel
{
    public string id = "";
    public string name = "";
    public string description = "";
    public int eventType;
    public string startAt = "";
    public string endAt = "";
    public string showEndAt = "";
    public string distributionStartAt = "";
    public string distributionEndAt = "";
    public string informationUrl = "";
    public string rankerUrl = "";
    public string myScoreUrl = "";
    public string order = "";

    public DateTime GetStartTime() => WireDate.ParseOr(startAt, DateTime.MinValue);

    /// <summary>
    /// With DateTime.MinValue as the fallback, an event lacking a usable end compares as long over.
    /// </summary>
    public DateTime GetEndTime() => WireDate.ParseOr(endAt, DateTime.MinValue);

    public DateTime GetShowEndTime() => WireDate.ParseOr(showEndAt, DateTime.MinValue);
}
