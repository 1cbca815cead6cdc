/*
 * Builds a signboard on the plaza's ring and runs its two changes of look: Layout sets a tap
 * collider and a hung picture side by side under one place, and Home3DUIButton keeps the results
 * in place order, so that a signboard's number picks the one to bounce or to mark as closed.
 */
namespace Vellica.Game.Scenes.Home.Plaza;

/// <summary>A signboard, which bounces when it is chosen and changes while its place is closed.</summary>
public sealed class Home3DUIIcon : Component
{
    private const float AnimMove = -4;
    private const float AnimTime = 0.3f;

    private Sprite? imgIcon;
    private Sprite? imgMaintenance;
    private bool _isBouncing;
    private bool isMaintenance;

    public static Home3DUIIcon Layout(PlazaPlan.Place place, SceneObject parent)
    {
        var front = HomeCharacterPosCtrl.OnRing(place.Name, parent, place.Lot * PlazaPlan.LotDegrees, PlazaPlan.Radius);
        // Home3DUIButton looks a tap up by this object's name. Centring the box at half its height
        // rests it on the ground: a height of 20 spans 0 to 20.
        new SceneObject(place.Collider, front)
            .Add(new BoxCollider { Centre = new(0, place.Height / 2, 0), Size = new(place.Width, place.Height, 8) });
        var hook = new SceneObject("Hook", front) { LocalPosition = new(0, 47, 10), LocalEulerAngles = new(0, 180, 0) };
        var sign = Ui.Picture(place.Name + "Sign", place.Sign).Scaled(0.1f).InWorld().In(hook);
        // Sits on the picture's own object, so the bounce leaves the collider still.
        return sign.Owner.Add(
            new Home3DUIIcon { imgIcon = sign.Sprite, imgMaintenance = Resources.Load<Sprite>(place.ClosedSign) });
    }

    public void OnSelect()
    {
        // A second tween begun in mid-bounce could take the displaced height as its resting place.
        if (_isBouncing)
            return;
        _isBouncing = true;
        // Two loops of 0.15 s, out and back, make up the 0.3 s.
        Owner.TweenLocalY(AnimMove, AnimTime / 2).Looped(2, LoopKind.Yoyo).OnComplete(() => _isBouncing = false);
    }

    /// <summary>Changes the sign only when its place opens or closes.</summary>
    public void SetMaintenanceIcon(bool on)
    {
        // The flag starts false, matching the open sign that Layout hangs.
        if (on == isMaintenance)
            return;
        isMaintenance = on;
        Require<Image>().Sprite = on ? imgMaintenance : imgIcon;
    }
}
