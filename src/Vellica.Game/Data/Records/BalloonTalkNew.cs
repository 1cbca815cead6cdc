namespace Vellica.Game.Data.Records;

/// <summary>A plaza idol who has a new balloon talk: her place in the plaza list and her user id.</summary>
public sealed class BalloonTalkNew
{
    public int number;
    public string userId = "";
}
