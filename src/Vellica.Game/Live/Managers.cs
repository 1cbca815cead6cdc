namespace Vellica.Game.Live;

/// <summary>Makes the one-of-a-kind objects of a live from their templates.</summary>
public static class Managers
{
    /// <summary>Copies a template under the name of its manager's class.</summary>
    /// <exception cref="InvalidDataException">The template is missing, so that no live can be shown.</exception>
    public static T Spawn<T>(SceneObject? template, bool survivesSceneLoad = true) where T : Component
    {
        var copy = template?.Clone() ?? throw new InvalidDataException($"The template of {typeof(T).Name} is missing.");
        (copy.Name, copy.SurvivesSceneLoad) = (typeof(T).Name, survivesSceneLoad);
        return copy.Require<T>();
    }
}
