namespace Vellica.Game.Live.Play.Rhythm;

/// <summary>
/// One heart on the screen, which travels along its ribbon as its travel clip plays. On a curved ribbon the picture has a clip
/// of its own, three levels below the heart's first child, which grows it and fades it in step with the travel; on a straight
/// ribbon the travel clip does both.
/// </summary>
public sealed class HeartView : Component
{
    /// <summary>The travel clip: its first second takes a heart from its ribbon's start to the target.</summary>
    public const string Travel = "IN";

    /// <summary>Seconds of the travel clip: the way to the target, and on past it while the heart fades.</summary>
    public const float TravelSeconds = 1.2f;

    private UiRect _pivot = null!;

    public NamedImage Sprite { get; private set; } = null!;

    /// <summary>The picture's own clip; none on a straight ribbon.</summary>
    public Animator? FaceAnim { get; private set; }

    public int Shape
    {
        get;
        set
        {
            field = value;
            if (RibbonPath.IsLine(value) && FaceAnim is { } face)
            {
                face.DestroyImmediate();
                FaceAnim = null;
            }
        }
    }

    public static HeartView Single() => Layout("SinglePress", "Rhythm3rd_Button01");

    public static HeartView Long() => Layout("LongPress", "Rhythm3rd_Button02");

    /// <summary>A clip that hands its time, a share of the way, to a component of the animated object.</summary>
    public static UiClip TravelClip(Action<SceneObject, float> place) =>
        new UiClip(Travel, TravelSeconds).Drive("", place, (0, 0), (TravelSeconds, TravelSeconds));

    /// <summary>Sets a picture on a path. It grows as it sets out, and fades once it has overshot the target.</summary>
    /// <param name="progress">The share of the way that it has come; 1 at the target.</param>
    public static void Place(NamedImage art, RibbonPath path, float progress)
    {
        art.Box.AnchoredPosition = path.At(progress);
        Pose(art, progress);
    }

    private static void Pose(NamedImage art, float progress)
    {
        art.Scaled(Ease.OutBack.At(Math.Clamp(progress * 7, 0, 1)));
        art.Alpha = Math.Clamp((1.2f - progress) * 7, 0, 1);
    }

    private static HeartView Layout(string name, string sprite) => Ui.Group(name, 0, 0)
        .As<HeartView>(heart =>
        [
            heart._pivot = Ui.Group("Heart", 0, 0).With(Ui.Group("Body", 0, 0).With(Ui.Group("Turn", 0, 0).With(
                heart.Sprite = HudKit.Art("Face", sprite, 116, 116)
                    .Animated(TravelClip(static (face, way) => Pose(face.Require<NamedImage>(), way)))))),
        ])
        .Set(static heart => heart.FaceAnim = heart.Sprite.Require<Animator>())
        .Animated(TravelClip(static (heart, way) => heart.Require<HeartView>().Place(way)))
        .Hidden();

    private void Place(float way)
    {
        _pivot.AnchoredPosition = RibbonPath.Of(Shape).At(way);
        if (FaceAnim is null)
            Pose(Sprite, way);
    }
}
