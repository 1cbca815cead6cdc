namespace Vellica.Engine.UI;

/// <summary>Lets the pointer reach the colliders that the camera beside it sees.</summary>
public sealed class ColliderPointer : Component
{
    public int LayerMask { get; set; } = -1;

    internal static List<ColliderPointer> Active { get; } = [];

    protected override void OnEnable()
    {
        Pointers.Start();
        Active.Add(this);
    }

    protected override void OnDisable() => Active.Remove(this);
}
