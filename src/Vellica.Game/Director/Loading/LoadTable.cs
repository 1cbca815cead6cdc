namespace Vellica.Game.Director.Loading;

/// <summary>Lists of models to load, by the number of the idol who is to wear them.</summary>
public sealed class LoadTable : SortedDictionary<int, List<LoadAsyncFileT>>
{
    public IEnumerable<LoadAsyncFileT> Files => Values.SelectMany(files => files);
}
