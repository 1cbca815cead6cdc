namespace Sorrelin;

/// <summary>A pair whose fields can be changed.</summary>
public struct KeyValuePair<TKey, TValue>(TKey startKey, TValue? startValue = default)
{
    public TKey key = startKey;
    public TValue? value = startValue;
}
