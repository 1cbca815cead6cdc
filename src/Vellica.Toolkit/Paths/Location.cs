namespace Sorrelin.Paths;

/// <summary>A place on a path: a segment, and a curve parameter in 0..1 within it.</summary>
public struct Location(int segmentIndex, float segmentTime)
{
    public int index = segmentIndex;
    public float time = segmentTime;

    public void Set(int index, float time) => this = new Location(index, time);
}
