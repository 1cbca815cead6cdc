namespace Vellica.Game.Data.Records;

/// <summary>One line of an on-screen log.</summary>
public sealed class LogData
{
    public DateTime addTime;
    public bool isOpen = true;
    public bool isError;
    public string log = "";
}
