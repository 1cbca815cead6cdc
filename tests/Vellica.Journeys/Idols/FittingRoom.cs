/*
 * Dresses idols directly through the character manager and photographs them with a camera of its
 * own. Open loads the character tables and places the camera, Look makes the list of part names,
 * and Build hands that list to an idol cloned by Shell. Idols holds what was built until Clear
 * destroys it.
 */
using Vellica.Content.Building;
using Vellica.Protocol.Catalogue;
using static Vellica.Game.Data.Definitions.Chara3DModel;

namespace Vellica.Journeys.Idols;

/// <summary>Builds idols from the bundles in front of a plain camera. It runs in the game's process.</summary>
internal static class FittingRoom
{
    public static List<TavoroChara3D> Idols { get; } = [];

    /// <summary>
    /// Made on first use and then kept. It is turned by 180 degrees because Frame puts it at a
    /// positive Z, from where it has to look back at the origin.
    /// </summary>
    private static Camera Lens => field ??= new SceneObject("FittingCamera") { LocalEulerAngles = new Vector3(0, 180, 0) }.Add(
        new Camera
        {
            Depth = 100,
            Clear = ClearMode.SolidColor,
            Background = Color.Hex(0xFFF4FA),
            CullingMask = 1,
            FieldOfView = 20
        });

    public static void Open()
    {
        TavoroChara3DManager.Instance.LoadCharacterTables();
        TavoroChara3DManager.Instance.NowSceneID = 1;
        Frame(8.5f, 56);
    }

    public static void Frame(float height, float distance) => Lens.Owner.LocalPosition = new Vector3(0, height, distance);

    /// <summary>The lesson outfit and the first face, with some slots changed.</summary>
    public static string?[] Look(params (Chara3DModel Slot, string? Name)[] changes)
    {
        (Chara3DModel, string?)[] usual =
        [
            (Hair, "QKCW1701_H01A"), (Face, "QKCW1101_F01A"), (Tops, "QKCW1298_T01A"), (Bottoms, "QKCW1298_B01A"),
            (Shoes, "QKCW1298_P01A"), (Leg, "QKCW0001_S01A"), (Glass, "QKCW0000_G01A"), (FaceAccent, "QKCW3200_UA1T01MC"),
            (HairColor, "1"), (Skin, "A"), (EyeColor, "QKCW1201_M01A"),
        ];
        // Slots that are not named stay null. The changes are written after the usual parts, so
        // they win: (Skin, "C") replaces "A", and a null name empties its slot.
        var names = new string?[(int)Cnt];
        foreach (var (slot, name) in usual.Concat(changes))
            names[(int)slot] = name;
        return names;
    }

    public static TavoroChara3D Shell(float x = 0)
    {
        // Works on a clone, so the repository's base pose is not altered by posing or dressing
        // this idol.
        var idol = Sys.Repository.GetCharacterBasePose()!.Clone().Require<TavoroChara3D>();
        idol.Owner.LocalPosition = new Vector3(x, 0, 0);
        idol.GlobalTransform.FindDeep("L_arm1")!.Rotate(0, 0, 50);
        idol.GlobalTransform.FindDeep("R_arm1")!.Rotate(0, 0, -50);
        Idols.Add(idol);
        return idol;
    }

    public static TavoroChara3D Build(string?[] names, float x = 0)
    {
        var idol = Shell(x);
        idol.Init(Chara3DId.IP_Nemi, names);
        idol.SetActive(true);
        return idol;
    }

    public static void Clear()
    {
        foreach (var idol in Idols)
        {
            idol.Destroy();
            idol.Owner.Destroy();
        }

        Idols.Clear();
    }

    /// <summary>The first piece of the catalogue with that shape.</summary>
    public static string Piece(string shape) =>
        $"QKCW{GameCatalogue.Load(ContentFolders.OfCheckout().Sources).Pieces.First(piece => piece.Shape == shape).DataName}A";

    public static Color32[] Snapshot() => Lens.Photograph(640, 360).Pixels.ToArray();

    /// <summary>
    /// Counts triangles of three indices whose first two corners differ. One such as (5, 5, 5) has
    /// no area and is left out, while (5, 6, 7) counts.
    /// </summary>
    public static int VisibleTriangles(TavoroChara3D idol, Chara3DModel slot) => idol.GetParts((int)slot).Skins
        .SelectMany(skin => skin.SkinMeshRenderer!.Mesh!.GetTriangles().Chunk(3))
        .Count(corners => corners[0] != corners[1]);
}
