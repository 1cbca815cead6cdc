namespace Vellica.Game.Scenes.Home.Plaza;

public sealed partial class HomeCharacterPosCtrl
{
    /// <summary>Where the player poses with a partner, far from the town.</summary>
    public static readonly Vector3 Studio = new(5000, 5000, 0);

    // World units to a layout unit of the labels.
    private const float LabelScale = 0.075f;

    // Degrees to the right, and the distance from the middle. Both ends of the list stand nearest to the first view.
    private static readonly (float Degrees, float Radius)[] Spots =
    [
        (8, 132), (15.5f, 140), (25, 130), (36, 140), (52, 132), (80, 136),
        (-80, 136), (-52, 132), (-36, 140), (-25, 130), (-15.5f, 140), (-8, 132),
    ];

    private static readonly float[] SpotDegrees = [.. Spots.Select(spot => spot.Degrees)];

    // Where an idol's feet are, from the middle, and half her width, in world units, for keeping her out from behind a part of the screen.
    private const float StandingRadius = 136;
    private const float IdolHalfWidth = 4;

    // How quickly an idol who makes way walks to her new place: the share of the way that she goes in a second.
    private const float StepRate = 6;

    public static HomeCharacterPosCtrl Layout(SceneObject parent)
    {
        var places = new SceneObject("Characters", parent).Add<HomeCharacterPosCtrl>();

        // The camera stands 12 over the slide, which is sunk so that she sees the player's feet.
        places._connect3DCam = new SceneObject("PlayerSlide", places.Owner) { LocalPosition = new(0, -2.4f, 0) };
        places._playerParent = new SceneObject("PlayerPos", places._connect3DCam) { LocalPosition = new(0, 2.4f, -96) };
        Furnish(places._playerParent, "MyColObj");
        foreach (var side in new[] { 0, 1 })
        {
            places._approveParent[side] = new SceneObject($"ApprovePos{side}", places.Owner)
            {
                LocalPosition = Studio + new Vector3(side == 0 ? 4.4f : -4.4f, 0, 0),
                LocalEulerAngles = new(0, side == 0 ? -14 : 14, 0),
            };
        }

        for (var i = 0; i < FriendCount; i++)
            places.AddFriend(i);
        return places;
    }

    /// <summary>An object on a ring round the square, facing its middle.</summary>
    public static SceneObject OnRing(string name, SceneObject parent, float degrees, float radius) =>
        PlaceOnRing(new(name, parent), degrees, radius);

    private static SceneObject PlaceOnRing(SceneObject place, float degrees, float radius)
    {
        place.LocalPosition = Rotations.Euler(new Vector3(0, degrees, 0)).Rotate(new Vector3(0, 0, -radius));
        place.LocalEulerAngles = new(0, degrees, 0);
        return place;
    }

    private static TextStyle NameStyle(Color color) => new(22, color, Bold: true, Color.White, 0.16f, Wrap: false, Shrink: 0.5f);

    private static void Furnish(SceneObject place, string colliderName)
    {
        new SceneObject(colliderName, place).Add(new CapsuleCollider { Centre = new(0, 8, 0), Radius = 3, Height = 16 });
        var shadow = Ui.Image("Shadow", Chrome.Glow).Sized(11, 11).Tinted(Theme.Ink.WithAlpha(0.5f)).InWorld().In(place).Owner;
        (shadow.LocalPosition, shadow.LocalEulerAngles) = (new(0, 0.1f, 0), new(90, 0, 0));
    }

    private static T Hung<T>(T widget, float x, float y) where T : Component => widget.At(Anchor.Centre, x, y).Scaled(LabelScale);

    // The 3D camera's pointer meets only colliders on the layers that it sees.
    private static T Solid<T>(T widget) where T : Component =>
        widget.Also(new BoxCollider { Size = new(52, 52, 4) }).Set(_ => widget.Owner.Layer = Layers.World);

    private void AddFriend(int i)
    {
        var place = _friendParent[i] = OnRing($"FriendPos{i:00}", Owner, _standing[i] = Spots[i].Degrees, Spots[i].Radius);
        Furnish(place, $"FrieColObj{i:00}");
        _LookAtObj[i] = Ui.Group("LookAtObj", 0, 0,
            Hung(_friendName[i] = Ui.Label("Name", NameStyle(Theme.Ink)).Verbatim().Sized(150, 32), 0, 0),
            Hung(Ui.Icon("FriendIcon", Icon.Friend, 40, Tone.Mint), 3.2f, 2.7f).Hidden().Keep(out _FriendIcon[i]),
            Hung(Solid(Ui.Icon($"HeartOff{i:00}", Icon.Heart, 44, Tone.Silver)), 0, 2.7f).Keep(out _HeartIconOff[i]),
            Hung(Ui.Icon("HeartOn", Icon.Heart, 44), 0, 2.7f).Hidden().Keep(out _HeartIconOn[i]),
            Hung(Ui.Icon("BalloonTalk", Icon.Talk, 52, Tone.Sky), -3.8f, 2.9f).Hidden().Keep(out _talkIcon[i]).With(
                Solid(Ui.Group(Home3DUIButton.ColliderPlaneName, 52, 52)),
                Ui.Badge("New", "NEW").At(Anchor.Centre, -6, 30).Scaled(0.7f).Keep(out _talkNewIcon[i])))
            .InWorld().Also(new Home3DUILookAt()).Hidden().In(place).Owner;
        _LookAtObj[i].LocalPosition = new(0, 18.2f, 0);
    }
}
