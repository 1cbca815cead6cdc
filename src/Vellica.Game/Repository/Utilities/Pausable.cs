namespace Vellica.Game.Repository.Utilities;

/// <summary>Stops what moves on and below its object while <see cref="pausing"/> is set; what is drawn stays in sight.</summary>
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

    // A renderer only draws, so a paused object stays in sight, standing still.
    private bool MustStop(Component component) =>
        component.Enabled && component is not Renderer && component != this && !ignoredObjects.Contains(component.Owner);
}
