/*
 * Shifts the object by the safe area's offset and, at the sides and top, by the size of
 * mainTextureSize, which must be set first.
 */
namespace Vellica.Game.UI.Fitting;

/// <summary>Moves its object in from the chosen edges of the screen's safe area.</summary>
public sealed class WidgetSafeArea : Component
{
    public bool leftFlag;
    public bool rightFlag;
    public bool topFlag;
    public bool bottomFlag;
    public SceneObject mainTextureSize = null!;
    public Vector3 initPos;

    /// <summary>
    /// Left wins over right, and top over bottom. Side and top shifts add to the present position
    /// at each call; the bottom place starts from initPos.
    /// </summary>
    public void SetSafeArea()
    {
        var (safe, size) = (Screen.SafeArea, mainTextureSize.Box.Size);
        if (leftFlag || rightFlag)
            Owner.Position += new Vector3((safe.X + size.X) * (leftFlag ? 1 : -1), 0, 0);
        if (topFlag)
            Owner.Position -= new Vector3(0, safe.Y + size.Y / 2, 0);
        else if (bottomFlag)
        {
            Log.Info($"{safe.Y} Size:{size.Y} あげる値{safe.Y}");
            Owner.LocalPosition = initPos with { Y = safe.Y };
        }
    }
}
