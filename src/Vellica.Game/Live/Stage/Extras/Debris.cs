namespace Vellica.Game.Live.Stage.Extras;

/// <summary>Rain: streaks that fall one unit a frame and smear with the camera's movement.</summary>
public sealed class Debris() : Weather(range: 32)
{
    private const int POINT_MAX = 4096;

    private static readonly ShaderProperty MoveId = "_Move";
    private static readonly ShaderProperty PreviousViewId = "_PrevInvMatrix";

    private Vector3[] vertices_ = [];
    private int[] indices_ = [];
    private Color32[] colors_ = [];
    private Vector2[] uvs_ = [];
    private float move_;
    private Matrix4x4 prev_view_matrix_;

    protected override void Start()
    {
        Color32 clear = Color.White.WithAlpha(0);
        vertices_ = Scatter(POINT_MAX, 3);
        colors_ = Repeated<Color32>(POINT_MAX, clear, Color.White, clear);
        uvs_ = Repeated(POINT_MAX, Vector2.UnitX, Vector2.UnitX, Vector2.UnitY);

        // Lines take the vertices in pairs, in order, so every other streak is drawn from its bright head to its clear tail;
        // the other pairs are of one point or join two clear ends, and draw nothing.
        indices_ = [.. Enumerable.Range(0, 3 * POINT_MAX)];
        var mesh = new Mesh { Name = "debris", Topology = MeshTopology.Lines, Vertices = vertices_, Colors = colors_, Uv = uvs_ };
        Show(mesh, indices_);
        prev_view_matrix_ = Camera.Main?.ViewMatrix ?? Matrix4x4.Identity;
    }

    protected override void Update()
    {
        if (Camera.Main is not { } camera || Follow(camera) is not { } material)
            return;

        Matrix4x4.Invert(camera.ViewMatrix, out var cameraToWorld);
        material.SetFloat(MoveTotalId, move_);
        material.SetFloat(MoveId, -1);
        material.SetMatrix(PreviousViewId, cameraToWorld * prev_view_matrix_);
        (move_, prev_view_matrix_) = (Wrapped(move_ - 1), camera.ViewMatrix);
    }
}
