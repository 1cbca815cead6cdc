/*
 * Clones a template into four leg shadows, numbered 0 to 3 so that they lie at 45, 135, 225 and
 * 315 degrees, and passes each call on to all of them. Create comes first, since parent and
 * visibility reach only shadows already in the list.
 */
namespace Vellica.Game.Character.Lighting;

/// <summary>The four shadows that the lamps around a stage throw from an idol's legs.</summary>
public sealed class TavoroChara3DProjectionShadow : Component
{
    private const int Lamps = 4;

    public List<TavoroChara3DFootShadow> FootShadowObjects { get; } = [];

    /// <summary>The idol whose feet are followed.</summary>
    public SceneObject? TargetTransform { get; set; }

    public bool Visible { get; private set; }

    public void Create(SceneObject template)
    {
        for (var number = 0; number < Lamps; number++)
        {
            // A template that already carries the component keeps its own.
            var shadow = template.Clone().GetOrAdd<TavoroChara3DFootShadow>();
            shadow.Name = "CharacterShadow";
            shadow.Init(number);
            FootShadowObjects.Add(shadow);
        }
    }

    public void SetParent(SceneObject? transform) => FootShadowObjects.ForEach(shadow => shadow.Owner.SetParent(transform));

    public void SetTransform(SceneObject? transform) => TargetTransform = transform;

    /// <summary>
    /// With no target the shadows stay where they last lay.
    /// </summary>
    public void UpdateSub()
    {
        foreach (var shadow in FootShadowObjects)
        {
            shadow.UpdateSub(TargetTransform);
        }
    }

    public void SetVisible(bool flag)
    {
        Visible = flag;
        foreach (var shadow in FootShadowObjects)
        {
            shadow.SetVisible(flag);
        }
    }
}
