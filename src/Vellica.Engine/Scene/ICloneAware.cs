namespace Vellica.Engine.Scene;

/// <summary>A component that has work to do on being made as a clone.</summary>
public interface ICloneAware
{
    /// <summary>Runs on the copy once the whole tree has its field values, before anything wakes.</summary>
    void OnCloned(Component original);
}
