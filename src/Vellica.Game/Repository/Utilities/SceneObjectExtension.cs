/*
 * Sets an object's render layer, by default through SetLayerRecursively for its children too,
 * otherwise on the object alone; a null target is ignored.
 */
namespace Vellica.Game.Repository.Utilities;

/// <summary>Moves whole trees of objects to another render layer.</summary>
public static class SceneObjectExtension
{
    public static void SetLayer(this SceneObject? target, int layerNo, bool needSetChildrens = true)
    {
        if (target == null)
        {
            return;
        }

        if (needSetChildrens)
        {
            target.SetLayerRecursively(layerNo);
        }
        else
        {
            target.Layer = layerNo;
        }
    }
}
