namespace Vellica.Game.Scenes.Making;

/// <summary>
/// The parts banner under her: for the open tab, the part she has on in the middle and its neighbours in the table on either
/// side, wrapping at the ends. A tap on a neighbour puts it on her, and the strip glides; a tap on the middle one takes her looks.
/// </summary>
public sealed partial class CharaMakeUIController
{
    private const int BannerTiles = 5;
    private const float BannerSpacing = 88;
    private const float BannerRise = 48;

    private readonly List<CharaMakeUIBunner> _faceIcons = [];
    private readonly List<CharaMakeUIBunner> _hairStyleIcons = [];
    private readonly List<CharaMakeUIBunner> _hairColorIcons = [];
    private readonly List<CharaMakeUIBunner> _SkinColorIcons = [];
    private readonly List<CharaMakeUIBunner> _EyesColorIcons = [];
    private readonly List<CharaMakeUIBunner> _GlassesIcons = [];
    private readonly List<CharaMakeUIBunner> _OnePointIcons = [];

    // The table rows of the parts that she may choose, in table order.
    private List<VQFaceIndexData.Parameter> _faceData = [];
    private List<VQHairStyleData.Parameter> _hairStyleData = [];
    private List<VQHairColorData.Parameter> _hairColorData = [];
    private List<VQSkinColorData.Parameter> _skinColorData = [];
    private List<VQMakeupData.Parameter> _eyesColorData = [];
    private List<VQGlassData.Parameter> _glassesData = [];
    private List<VQFaceAccentData.Parameter> _onePointData = [];

    private CharaMakeUIBunner? _centerBunner;
    private readonly int _centerIndex = BannerTiles / 2;

    public int CenterPartsId => _centerBunner?.PartsId ?? -1;

    public int CenterThumbnailId => _centerBunner?.ThumbnailId ?? -1;

    /// <summary>The tiles of a kind's strip; none for a kind without one.</summary>
    public List<CharaMakeUIBunner>? GetPartsIcons(PartsStates state) => state switch
    {
        PartsStates.FaceType => _faceIcons,
        PartsStates.HairStyle => _hairStyleIcons,
        PartsStates.HairColor => _hairColorIcons,
        PartsStates.SkinColor => _SkinColorIcons,
        PartsStates.EyeColor => _EyesColorIcons,
        PartsStates.Glasses => _GlassesIcons,
        PartsStates.Onepoint => _OnePointIcons,
        _ => null,
    };

    /// <summary>Which of <paramref name="count"/> rows a tile shows, so that the selected one sits on the centre tile.</summary>
    public int CalcPartsDataIndex(int tile, int count, int selected)
    {
        if (count <= 1)
            return 0;
        return ((((selected + tile - _centerIndex) % count) + count) % count);
    }

    public void StartSelectAnim(PartsStates state) => _centerBunner?.StartSelectAnim();

    /// <summary>A tap on the middle tile decides her looks; the tiles around it only show her neighbouring choices.</summary>
    public void OnClickBannerIcon(SceneObject obj, PartsStates state)
    {
        if (IsDecision || !CanPush || _centerBunner is null || obj.Name != _centerBunner.Owner.Name)
            return;

        // A part that she does not own yet, or a middle tile that is not the part she wears, would be saved as her old one.
        if (!ApplyButton.ActiveSelf || CenterPartsId != RecordedNumber(Phase))
            return;
        CanPush = false;
        IsDecision = true;
    }

    private UiRect Banners() => Ui.Group("Bunners", BannerTiles * BannerSpacing, CharaMakeUIBunner.Size,
        [.. Enum.GetValues<PartsTabType>().Where(tab => PartsTab.All[(int)tab].State is not null).Select(Strip)]);

    private UiNode Strip(PartsTabType tab)
    {
        var state = PartsTab.All[(int)tab].State!.Value;
        var icons = GetPartsIcons(state)!;
        return Ui.Group("Bunner" + tab, BannerTiles * BannerSpacing, CharaMakeUIBunner.Size,
            [.. Enumerable.Range(0, BannerTiles).Select(index =>
            {
                var tile = CharaMakeUIBunner.Layout(index, BannerRise);
                tile.Require<Button>().OnClick(this, ui => ui.OnClickBannerIcon(tile.Owner, state));
                tile.Owner.SetActive(false);
                icons.Add(tile);
                return (UiNode)tile;
            })]);
    }

    /// <summary>The rows of the parts that each tab lists, and the tiles at their places.</summary>
    private void InitBanners()
    {
        var tables = Sys.DataStore.Params;
        _faceData = Selectable(tables._FaceIndexData?.parameter_list, row => row.id, PartsTabType.Face);
        _hairStyleData = Selectable(tables._HairStyleData?.parameter_list, row => row.id, PartsTabType.Hair);
        _hairColorData = Selectable(tables._HairColorData?.parameter_list, row => row.id, PartsTabType.HairColor);
        _skinColorData = Selectable(tables._SkinColorData?.parameter_list, row => row.id, PartsTabType.SkinColor);
        _eyesColorData = Selectable(tables._MakeupData?.parameter_list, row => row.id, PartsTabType.EyeColor);
        _glassesData = Selectable(tables._GlassesData?.parameter_list, row => row.id, PartsTabType.Glasses);
        _onePointData = Selectable(tables._FaceAccentData?.parameter_list, row => row.id, PartsTabType.OnePoint);
        foreach (var icons in (List<CharaMakeUIBunner>[])[_faceIcons, _hairStyleIcons, _hairColorIcons, _SkinColorIcons, _EyesColorIcons, _GlassesIcons, _OnePointIcons])
        {
            foreach (var (index, tile) in icons.Index())
            {
                tile.Initialize(new Vector3((index - _centerIndex) * BannerSpacing, 0, 0));
                tile.Init(index == _centerIndex);
            }
        }
    }

    private List<TRow> Selectable<TRow>(List<TRow>? rows, Func<TRow, int> id, PartsTabType tab) =>
        rows?.FindAll(row => PartsOf(tab).Exists(part => Number(part) == id(row))) ?? [];

    /// <summary>Fills the tab's strip around the part she has on, and slides it in; the other strips slide out.</summary>
    private void ShowBanner(PartsTabType tab, PartsTabType? previous)
    {
        if (previous is { } old && PartsTab.All[(int)old].State is { } oldState && old != tab)
        {
            foreach (var tile in GetPartsIcons(oldState)!.Where(tile => tile.Owner.ActiveSelf))
                tile.SetDisappear();
        }

        _centerBunner = null;
        if (PartsTab.All[(int)tab].State is not { } state)
            return;
        var icons = GetPartsIcons(state)!;
        _centerBunner = icons[_centerIndex];
        FillBanner(tab, icons);
        foreach (var tile in icons.Where(tile => tile.Owner.ActiveSelf))
            tile.SetAppear();
        StartSelectAnim(state);
    }

    /// <summary>After she put on another part: the strip glides a place towards the side that the new part came from.</summary>
    private void MoveBanner(PartsTabType tab, int before)
    {
        var after = BannerRow(tab, RecordedNumber(tab));
        if (PartsTab.All[(int)tab].State is not { } state || after < 0)
            return;
        var (icons, count) = (GetPartsIcons(state)!, BannerRowCount(tab));
        var step = before < 0 ? 0 : after - before;
        if (step > count / 2)
            step -= count;
        else if (step < -count / 2)
            step += count;
        FillBanner(tab, icons);
        foreach (var (index, tile) in icons.Index())
        {
            var place = new Vector3((index - _centerIndex) * BannerSpacing, 0, 0);
            tile.Initialize(place + new Vector3(Math.Sign(step) * BannerSpacing, 0, 0));
            tile.SetTargetPos(place);
            tile.StartChangeAnim(index == _centerIndex);
        }
    }

    /// <summary>Shows on each tile its row around the chosen one; with fewer rows than tiles, each row shows once.</summary>
    private void FillBanner(PartsTabType tab, List<CharaMakeUIBunner> icons)
    {
        var (count, chosen) = (BannerRowCount(tab), Math.Max(BannerRow(tab, RecordedNumber(tab)), 0));
        foreach (var (index, tile) in icons.Index())
        {
            var offset = index - _centerIndex;
            var isShown = count >= BannerTiles || (count > 0 && offset >= -(count - 1) / 2 && offset <= count / 2);
            tile.Owner.SetActive(isShown);
            if (isShown)
                SetBannerRow(tab, tile, CalcPartsDataIndex(index, count, chosen));
        }
    }

    private int BannerRowCount(PartsTabType tab) => tab switch
    {
        PartsTabType.Face => _faceData.Count,
        PartsTabType.Hair => _hairStyleData.Count,
        PartsTabType.HairColor => _hairColorData.Count,
        PartsTabType.SkinColor => _skinColorData.Count,
        PartsTabType.EyeColor => _eyesColorData.Count,
        PartsTabType.Glasses => _glassesData.Count,
        PartsTabType.OnePoint => _onePointData.Count,
        _ => 0,
    };

    private int BannerRow(PartsTabType tab, uint id) => tab switch
    {
        PartsTabType.Face => _faceData.FindIndex(row => row.id == id),
        PartsTabType.Hair => _hairStyleData.FindIndex(row => row.id == id),
        PartsTabType.HairColor => _hairColorData.FindIndex(row => row.id == id),
        PartsTabType.SkinColor => _skinColorData.FindIndex(row => row.id == id),
        PartsTabType.EyeColor => _eyesColorData.FindIndex(row => row.id == id),
        PartsTabType.Glasses => _glassesData.FindIndex(row => row.id == id),
        PartsTabType.OnePoint => _onePointData.FindIndex(row => row.id == id),
        _ => -1,
    };

    /// <summary>The id of the row at that place in the rows that the tab lists.</summary>
    private uint RowId(PartsTabType tab, int row) => (uint)(tab switch
    {
        PartsTabType.Face => _faceData[row].id,
        PartsTabType.Hair => _hairStyleData[row].id,
        PartsTabType.HairColor => _hairColorData[row].id,
        PartsTabType.SkinColor => _skinColorData[row].id,
        PartsTabType.EyeColor => _eyesColorData[row].id,
        PartsTabType.Glasses => _glassesData[row].id,
        PartsTabType.OnePoint => _onePointData[row].id,
        _ => throw new ArgumentOutOfRangeException(nameof(tab), tab, null),
    });

    private void SetBannerRow(PartsTabType tab, CharaMakeUIBunner tile, int row)
    {
        switch (tab)
        {
            case PartsTabType.Face: tile.SetFaceIndexData(_faceData[row]); break;
            case PartsTabType.Hair: tile.SetHairStyleData(_hairStyleData[row]); break;
            case PartsTabType.HairColor: tile.SetHairColorData(_hairColorData[row]); break;
            case PartsTabType.SkinColor: tile.SetSkinColorData(_skinColorData[row]); break;
            case PartsTabType.EyeColor: tile.SetEyesColorsData(_eyesColorData[row]); break;
            case PartsTabType.Glasses: tile.SetGlassesData(_glassesData[row]); break;
            case PartsTabType.OnePoint: tile.SetOnePointData(_onePointData[row]); break;
            default: break; // The voice has no strip.
        }
    }
}
