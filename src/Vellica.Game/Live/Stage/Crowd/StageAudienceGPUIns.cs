/*
 * Builds the crowd once, then animates it by texture offset alone. Start reads the seats, makes
 * one copy per seat through MakeCopies, and only then starts the clips with Init. From there
 * Update steps the clips, reads the texture offset they leave on the instancer's own undrawn
 * material, and publishes five shifted versions of it as a global shader array.
 */
namespace Vellica.Game.Live.Stage.Crowd;

/// <summary>A crowd of flat figures that wave their glow sticks in five phases of one animation.</summary>
public sealed class StageAudienceGPUIns : StageInstancer
{
    public const int NumberOfAudienceUVOffset = 5;
    public const string FileName = "audience_position01_TVLive";

    private static readonly ShaderProperty OffsetsId = "regAudienceUVOffset";

    private readonly Vector4[] AudienceUVOffset = new Vector4[NumberOfAudienceUVOffset];

    public StageAudienceGPUIns() => instances = 1500;

    public VQAudiencePositionData? AudiencePositionData { get; set; }

    [field: NotCloned]
    public SceneObject[] stageAudienceObjects { get; private set; } = [];

    [field: NotCloned]
    public StageAudience[] stageAudiences { get; private set; } = [];

    /// <summary>
    /// Data that is already set or loaded is kept, and the file name is then ignored.
    /// </summary>
    public void LoadAudencePositionData(string filename) =>
        AudiencePositionData ??= Sys.Repository.GetAudiencePositionData(filename);

    public void UpdateSub(float delta_time)
    {
        AnimationObject?.UpdateAudience(delta_time);
        // Read after the clips are stepped, so that the phases follow this frame's offset; without
        // a renderer or material they start from zero.
        var offset = rendererCache?.SharedMaterial?.MainTextureOffset ?? Vector2.Zero;
        for (var slot = 0; slot < AudienceUVOffset.Length; slot++)
            AudienceUVOffset[slot] = new Vector4(0, 0, StageAudience.Shifted(offset.X, slot), offset.Y);
        Shader.Globals.SetVectors(OffsetsId, AudienceUVOffset);
    }

    protected override void Start()
    {
        LoadAudencePositionData(FileName);
        var seats = AudiencePositionData?.db_list.SelectMany(group => group?.Parameters ?? []).ToList();
        // Has to be set before MakeCopies, which sizes the crowd by it: 900 seats give 900 copies,
        // and missing data leaves the 1500 of the constructor.
        instances = seats?.Count ?? instances;
        stageAudienceObjects = MakeCopies(instanceTemplate);
        stageAudiences = Array.ConvertAll(stageAudienceObjects, static figure => figure.Require<StageAudience>());
        foreach (var audience in stageAudiences)
            audience.SetMaterial(drawMaterial);

        // Zip ends with the shorter list, so without seats the copies stay at the origin, where
        // MakeCopies put them.
        foreach (var (figure, seat) in stageAudienceObjects.Zip(seats ?? []))
        {
            figure.LocalPosition = new Vector3(seat.pos_x, seat.pos_y, seat.pos_z);
            figure.LocalEulerAngles = new Vector3(0, seat.rot_y, 0);
        }

        Init();
    }

    public override void Release()
    {
        Array.Clear(AudienceUVOffset);
        base.Release();
        DestroyAll(stageAudienceObjects);
        (stageAudienceObjects, stageAudiences) = ([], []);
    }

    protected override void Update() => UpdateSub(Time.Delta);
}
