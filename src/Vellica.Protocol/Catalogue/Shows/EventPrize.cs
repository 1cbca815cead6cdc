namespace Vellica.Protocol.Catalogue;

/// <summary>The prize for the ranks from one to another, both included.</summary>
public sealed record EventPrize(int From, int To, Amount Prize)
{
    public override string ToString() => From == To ? $"{From}" : $"{From}-{To}";
}
