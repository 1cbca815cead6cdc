namespace Vellica.Protocol.Catalogue;

/// <summary>One running of an event, under the key that its points are kept by.</summary>
public sealed record EventRound(string Key, DateTime Start, DateTime End, DateTime ShowEnd)
{
    public bool IsRunning(DateTime now) => Start <= now && now <= End;

    /// <summary>After its end and before its show-end: the stretch in which prizes are given.</summary>
    public bool IsAwarding(DateTime now) => End < now && now < ShowEnd;
}
