/*
 * Marks the place of an idol with turning particles and removes itself once she is active. Setup
 * looks for her under the same parent, and Update turns the column and checks her on each frame.
 */
namespace Vellica.Game.UI.Effects;

/// <summary>A twinkling column that turns where an idol will stand, until she is ready.</summary>
public sealed class SpawnSparkle : Component
{
    private const float DegreesPerSecond = 120;

    private TavoroChara3D? targetTaveroChara3D;

    /// <summary>Draws particles as four-pointed stars.</summary>
    public static Material Twinkle => field ??= new("Sprites/Default") { MainTexture = Resources.Load<Texture>("plaza/twinkle") };

    /// <summary>
    /// The object needs its parent before this is called, since the search starts there. Inactive
    /// children are included because the idol is waited for while she is still inactive.
    /// </summary>
    public void Setup() => targetTaveroChara3D = Owner.Parent?.GetInChildren<TavoroChara3D>(includeInactive: true);

    protected override void Update()
    {
        // At 120 degrees a second, scaled by the frame time, a full turn takes three seconds at
        // any frame rate.
        Owner.LocalEulerAngles += new Vector3(0, DegreesPerSecond * Time.Delta, 0);
        // The pattern also fails for null, so without a target the column keeps turning.
        if (targetTaveroChara3D is { IsDestroyed: false, Active: true })
        {
            Owner.Destroy();
        }
    }

    [Template("system/cmn/SpawnSparkle")]
    private static SceneObject Layout()
    {
        var root = new SceneObject("SpawnSparkle");
        root.Add<SpawnSparkle>();
        new SceneObject("Twinkles", root) { LocalPosition = new Vector3(0, 6, 0) }.Add(new ParticleEmitter
        {
            SharedMaterials = [Twinkle],
            Loop = true,
            Burst = 12,
            Rate = 24,
            Area = new Vector3(6, 12, 6),
            Life = new Vector2(0.8f, 1.4f),
            Speed = new Vector2(1, 3),
            Size = new Vector2(1.2f, 2.6f),
            Colors = [Color.White, Tone.Pink.Light, Tone.Gold.Light, Tone.Sky.Light],
        });
        return root;
    }
}
