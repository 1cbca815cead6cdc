/*
 * Builds a foot shadow for each idol the director holds when Load runs, and keeps them in one list
 * through which they are updated and shown or hidden together. Load clones a holder per idol, has
 * GetProjectionShadow register it, then fills it from the foot-shadow template and points it at
 * the idol. Both templates are built in code at the end of the class.
 */
using R3;

namespace Vellica.DevTools.LiveViewers.Controls;

/// <summary>Gives each of the director's idols projected foot shadows.</summary>
public sealed class TavoroShadowCameraCtrl : Component
{
    private const string HolderPath = "Prefab/Shadow";
    private const string FootShadowPath = "Prefab/CharacterShadow";

    public List<TavoroChara3DProjectionShadow> ProjectionShadowObjects { get; } = [];

    public bool Visible { get; private set; }

    /// <summary>Idols who are built later get no shadow.</summary>
    public void Load()
    {
        // Both templates are needed: if either is missing, no shadow is made and the list stays as
        // it was.
        if (Templates.Load(HolderPath) is not { } holderTemplate || Templates.Load(FootShadowPath) is not { } footShadow)
            return;

        foreach (var idol in TavoroChara3DManager.Instance.Charas.Where(idol => idol != null))
        {
            var holder = holderTemplate.Clone();
            holder.Name = nameof(TavoroChara3DProjectionShadow);
            var shadow = GetProjectionShadow(holder);
            shadow.Create(footShadow);
            shadow.SetParent(holder);
            shadow.TargetTransform = idol.Owner;
        }
    }

    public TavoroChara3DProjectionShadow GetProjectionShadow(SceneObject holder)
    {
        var shadow = holder.GetOrAdd<TavoroChara3DProjectionShadow>();
        // The component is reused if the holder has one, but the list gains an entry at every
        // call, so call this once per holder.
        ProjectionShadowObjects.Add(shadow);
        holder.SetLayerRecursively(Layers.ProjShadow);
        return shadow;
    }

    public void UpdateSub() => ProjectionShadowObjects.ForEach(static shadow => shadow.UpdateSub());

    public void SetVisible(bool visible)
    {
        Visible = visible;
        // Reaches only the shadows listed by now; Load does not apply Visible to those it adds.
        ProjectionShadowObjects.ForEach(shadow => shadow.SetVisible(visible));
    }

    public void SubscribeShadow(Observable<bool> states) => states.Subscribe(SetVisible).TieTo(this);

    [Template(HolderPath)]
    private static SceneObject Holder() => new("Shadow");

    [Template(FootShadowPath)]
    private static SceneObject FootShadow()
    {
        var root = new SceneObject("CharacterShadow");
        var skeleton = new SceneObject("ExpSkeleton", root) { LocalPosition = new Vector3(0, 0.05f, 0) };
        var shade = new Material("Scenery/Unlit") { MainTexture = Texture.Solid(Tone.Silver.Ink) };
        foreach (var leg in new[] { "L_leg2", "R_leg2" })
        {
            // The quarter turn about X lays the upright quad flat, so its scale of 11 runs along X
            // and 0.8 along Z.
            var streak = new SceneObject("Streak", new SceneObject(leg, skeleton));
            (streak.LocalEulerAngles, streak.LocalScale) = (new(90, 0, 0), new(11, 0.8f, 1));
            streak.Add(new MeshRenderer { Mesh = Mesh.Quad(), Material = shade });
        }

        return root;
    }
}
