/*
 * Holds one bonus's data and derives its picture path: Banner "spring" gives
 * "LoginBonus/spring.png".
 */
namespace Vellica.Protocol.Catalogue;

/// <summary>A run of daily presents.</summary>
public sealed record LoginBonusSheet(
    string Id, string Name, LoginBonusType Type, string Banner, IReadOnlyList<Amount> Days, bool Loops = false)
{
    public string BannerCdnPath => $"LoginBonus/{Banner}.png";
}
