/*
 * Builds three clickable tiles under its own object and shows the latest click for a single
 * update. The tiles' events write the click into IsClick and objIndex; Update then puts it on the
 * label and clears both.
 */
namespace Vellica.DevTools.Samples;

/// <summary>Three tiles in space, and which of them was clicked in this frame.</summary>
public sealed class Touch3DTest : Component
{
    public Label _label = null!;

    private int objIndex = -1;

    public string strId { get; private set; } = "";

    /// <summary>A click arrived in this frame.</summary>
    public bool IsClick { get; private set; }

    protected override void Start()
    {
        strId = TouchTest.IdOf(Owner);
        foreach (var (index, tone) in new[] { Tone.Pink, Tone.Sky, Tone.Gold }.Index())
        {
            // Indices 0, 1 and 2 give x = -2, 0 and 2, which centres the row on the parent.
            var tile = new SceneObject($"Tile{index}", Owner) { LocalPosition = new Vector3(index * 2 - 2, 0, 0) };
            tile.Add(new MeshRenderer { Mesh = Mesh.Quad(), Material = new Material("Scenery/Unlit") { MainTexture = Texture.Solid(tone.Main) } });
            tile.Add<BoxCollider>();
            var events = tile.Add<PressEvents>();
            events.Down.AddListener(_ => Log.Info($"<color=yellow>PRESS(DOWN): {strId}</color>"));
            events.Up.AddListener(_ => Log.Info($"<color=yellow>PRESS(UP): {strId}</color>"));
            events.Clicked.AddListener(_ => OnClick(tile));
        }
    }

    /// <summary>
    /// The right side is evaluated in full before anything is assigned, so the label gets the click
    /// that the same statement clears. If two clicks arrive between updates, the later one wins.
    /// </summary>
    protected override void Update() => (_label.Text, IsClick, objIndex) = (IsClick ? $"Click = {objIndex}" : "Click = -1", false, -1);

    private void OnClick(SceneObject tile)
    {
        (IsClick, objIndex) = (true, tile.SiblingIndex);
        Log.Info($"<color=yellow>CLICK: {strId}</color>");
    }
}
