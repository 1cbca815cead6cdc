namespace Vellica.Engine.Scene;

/// <summary>A component whose placement derives from the parent's, and so must hear of a new parent even while asleep.</summary>
internal interface IFollowsParent
{
    void OnAdopted(bool keptWorldPlacement);
}
