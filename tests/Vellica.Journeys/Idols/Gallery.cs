/*
 * Shows idols in a 3D view and gathers photographs of them into PNG sheets. Open creates the view
 * that View later looks up, so it has to run first. Each Shoot adds one cell to _cells, and
 * SaveSheet lays them out, writes the file and empties the list for the next sheet.
 */
using Vellica.Content.Building;
using Vellica.Protocol.Catalogue;

namespace Vellica.Journeys.Idols;

/// <summary>A 3D view like any scene's, which also takes sheets of pictures. It runs in the game's process.</summary>
internal sealed class Gallery : Common3DController
{
    public const string Idle = "ME_NO_01A";
    public const string Stretch = "ME_NO_10A";
    public const string Twirl = "ME_NO_13A";
    public const string Jump = "ME_NO_16A";

    private const int CellWidth = 192;
    private const int CellHeight = 256;
    private const int Columns = 10;

    private readonly List<Texture> _cells = [];

    public static Gallery View => World.Find<Gallery>()!;

    public static TavoroChara3D Idol => Director.Charas[0];

    public static GameCatalogue Catalogue => field ??= GameCatalogue.Load(ContentFolders.OfCheckout().Sources);

    public static void Open(int idols)
    {
        var view = new SceneObject("Gallery").Add<Gallery>();
        view.Init(idols);
        Director.SetActive(true);
        view.MotionInit("home_listSheet1");
        view.Frame(8.6f, 56);
        Sys.CmnUI.CmnFade.Owner.SetActive(false);
        (Sys.CmnUI.Camera3D.Clear, Sys.CmnUI.Camera3D.Background) = (ClearMode.SolidColor, Color.Hex(0xE4DAFF));
    }

    public void Frame(float height, float distance) => InitCamera(new Vector3(0, height, distance), 20, DEFAULT_FAR);

    public void Wear(Outfit outfit)
    {
        ChangeCharaModel(0, PlayableChara.MyChara, new ItemSetData
        {
            TopsId = Number(CoordinateType.TOPS),
            BottomsId = Number(CoordinateType.BOTTOMS),
            ShoesId = Number(CoordinateType.SHOES),
            HairAccsId = Number(CoordinateType.HAIR_ACCESSORY),
        });

        // A slot the outfit leaves empty is passed on as 0.
        uint Number(CoordinateType type) => (uint)(outfit[type]?.Number ?? 0);
    }

    /// <summary>Adds a picture of her some way into a motion.</summary>
    public async Task Shoot(string motion, float progress, float yaw)
    {
        Characters[0].LocalEulerAngles = new Vector3(0, yaw, 0);
        Director.ForceChangeMotion(0, motion, CommonMotion!.GetMotionTagList(), isLoop: false, Chara3DAnimeBlend.NONE);
        // Progress is a share of the motion: 0.3 of 60 frames waits for frame 18. The motion
        // neither loops nor blends with the one before, so the frame number only climbs and the
        // pose is the motion's own.
        await Wait.Until(() => Idol.Anime.NowFrame >= progress * Idol.Anime.TotalFrame);
        await Wait.EndOfFrame();
        _cells.Add(Sys.CmnUI.Camera3D.Photograph(CellWidth, CellHeight));
    }

    public void SaveSheet(string path)
    {
        // Rounds up, so a last row that is not full still gets its space: 25 cells give (25 + 9) /
        // 10 = 3 rows.
        var rows = (_cells.Count + Columns - 1) / Columns;
        var sheet = new Texture(Columns * CellWidth, rows * CellHeight);
        foreach (var (index, cell) in _cells.Index())
        {
            // The first cells go to the highest rows of pixels. With 3 rows, cell 12 is in row 1
            // and column 2, so its corner is 1 * 256 * 1920 + 2 * 192 = 491,904.
            var corner = (rows - 1 - index / Columns) * CellHeight * sheet.Width + index % Columns * CellWidth;
            for (var y = 0; y < CellHeight; y++)
                cell.Pixels.Slice(y * CellWidth, CellWidth).CopyTo(sheet.Pixels[(corner + y * sheet.Width)..]);
        }
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, sheet.EncodePng());
        _cells.Clear();
    }

    protected override void Update() => Move(Time.Delta);
}
