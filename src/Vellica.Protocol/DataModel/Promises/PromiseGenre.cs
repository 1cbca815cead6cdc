namespace Vellica.Repository.DataModel;

/// <summary>What a promise ends in: a joint live or a timed photo shoot.</summary>
public enum PromiseGenre
{
    LIVE = 1,
    SNAPROUND = 2,
}
