namespace Vellica.Game.Repository.Utilities;

/// <summary>Stops every component on and below its object while <see cref="pausing"/> is set.</summary>
public sealed class Pausable : Component
{
    public bool pausing;

    /// <summary>The objects that keep running. An object shields only itself, not its children.</summary>
    public List<SceneObject> ignoredObjects = [];

    private bool prevPausing;
    private List<Component> _stopped = [];

    protected override void Update()
    {
        if (pausing == prevPausing)
        {
            return;
        }

        prevPausing = pausing;
        if (pausing)
        {
            _stopped = GetAllInChildren<Component>().FindAll(MustStop);
        }

        foreach (var component in _stopped)
        {
            if (!component.IsDestroyed)
            {
                component.Enabled = !pausing;
            }
        }
    }

    private bool MustStop(Component component) =>
        component.Enabled && component != this && !ignoredObjects.Contains(component.Owner);
}
