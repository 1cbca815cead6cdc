namespace Vellica.Protocol.Catalogue;

/// <summary>A reward for gacha mileage.</summary>
public sealed record MileageStep(int At, Amount Reward);
