namespace Sorrelin;

/// <summary>How values of one type are compared, combined and weighted.</summary>
public interface IBlender<T>
{
    bool Equals(T x, T y);

    T Blend(T x, T y);

    T Scale(T x, float y);
}
