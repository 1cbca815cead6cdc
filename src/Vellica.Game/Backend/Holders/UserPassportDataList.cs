namespace Vellica.Game.Backend.Holders;

/// <summary>The passports that the player holds: when each ends, by passport id.</summary>
public sealed class UserPassportDataList : SingletonRecord<UserPassportDataList>
{
    public readonly Dictionary<string, string> data = [];

    public void Init(List<UserPassportDataModel> held) => data.Refill(held.Select(pass => (pass.passportId, pass.expiresAt)));

    public bool HaveTheaterAdvancedPassport() => HasRunning(passport => passport.isTheaterAdvanced);

    public bool HaveTheaterLimitedPassport() => HasRunning(passport => passport.isTheaterLimited);

    /// <summary>Whether any passport is still running, even one that is no longer in the catalogue.</summary>
    public bool EffectivePassport() => data.Values.Any(IsRunning);

    private static bool IsRunning(string expiresAt) => WireDate.TryParse(expiresAt, out DateTime end) && end >= ServerTime.Now;

    private bool HasRunning(Func<PassportDataModel, bool> grants) => data.Any(held =>
        IsRunning(held.Value) && PassportDataList.instance.data.TryGetValue(held.Key, out var passport) && grants(passport));
}
