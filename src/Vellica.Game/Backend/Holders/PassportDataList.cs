/*
 * Indexes the passports by id; Init refills the one table in place, so references to it stay
 * current.
 */
namespace Vellica.Game.Backend.Holders;

/// <summary>The passports on sale, by id.</summary>
public sealed class PassportDataList : SingletonRecord<PassportDataList>
{
    public readonly Dictionary<string, PassportDataModel> data = [];

    public void Init(List<PassportDataModel> passports) => data.Refill(passports.Select(passport => (passport.id, passport)));
}
