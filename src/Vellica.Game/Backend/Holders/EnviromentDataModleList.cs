namespace Vellica.Game.Backend.Holders;

/// <summary>The settings that the server decides for the client: intervals, limits, flags and the addresses of pages.</summary>
public sealed class EnviromentDataModleList : SingletonRecord<EnviromentDataModleList>
{
    public readonly Dictionary<string, string> data = [];

    public void Init(List<EnvironmentDataModel> settings) => data.Refill(settings.Select(entry => (entry.key, entry.value)));

    public int GetInt(string key, int defaultValue) =>
        int.TryParse(data.GetValueOrDefault(key), CultureInfo.InvariantCulture, out int value) ? value : defaultValue;
}
