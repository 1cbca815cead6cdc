namespace Vellica.Game.Scenes.Making;

/// <summary>
/// A tile of the parts banner under her: one part's thumbnail. It slides in, out and between places, and the centre one
/// pulses under a cursor.
/// </summary>
public sealed class CharaMakeUIBunner : Component
{
    public const float Size = 76;

    private const string SelectingState = "CMN_thumbnail_selecting";

    private AnimLocalPosition _animPosition_Appear = null!;
    private AnimLocalPosition _animPosition_Disappear = null!;
    private AnimLocalPosition _animPosition_Change = null!;
    private AnimUIWidgetAlpha _animWAlpha_Appear = null!;
    private AnimUIWidgetAlpha _animWAlpha_Disappear = null!;
    private AnimUIAlpha _animAlpha_Cursor = null!;
    private SceneObject _scalingObj = null!;
    private Image _partsSprite = null!;
    private int _partsId;
    private VQFaceIndexData.Parameter? _faceIndexData;
    private VQHairStyleData.Parameter? _hairStyleData;
    private VQHairColorData.Parameter? _hairColorData;
    private VQSkinColorData.Parameter? _skinColorData;
    private VQMakeupData.Parameter? _eyesColorData;
    private VQGlassData.Parameter? _glassesData;
    private VQFaceAccentData.Parameter? _onePointData;
    private int _thumbnailId;
    private bool _isSelect;
    private Vector3 _defaultPosition;
    private Vector3 _defaultScale;
    private Vector3 _targetPos;

    // How far below its place the tile starts when it slides in, and ends when it slides out.
    private Vector3 _rise;

    public bool IsSelect { get => _isSelect; set => _isSelect = value; }

    /// <summary>The number of the part shown, which is the id of its table row.</summary>
    public int PartsId => _partsId;

    public int ThumbnailId => _thumbnailId;

    public VQFaceIndexData.Parameter? FaceIndexData => _faceIndexData;

    public VQHairStyleData.Parameter? HairStyleData => _hairStyleData;

    public VQHairColorData.Parameter? HairColorData => _hairColorData;

    public VQSkinColorData.Parameter? SkinColorData => _skinColorData;

    public VQMakeupData.Parameter? EyeColorData => _eyesColorData;

    public VQGlassData.Parameter? GlassData => _glassesData;

    public VQFaceAccentData.Parameter? OnePointData => _onePointData;

    /// <param name="rise">In canvas units.</param>
    public static CharaMakeUIBunner Layout(int index, float rise) =>
        Ui.Group($"Bunner{index}", Size, Size).Tappable().As<CharaMakeUIBunner>(tile =>
        [
            Ui.Card("Scaling", Size, Size).With(tile._partsSprite = Ui.Image("Thumbnail", Size - 10, Size - 10))
                .Animated(new UiClip("Rest"), new UiClip(SelectingState, 0.9f).Scale("", (0, 1), (0.45f, 1.08f), (0.9f, 1)).Loop())
                .Keep(out tile._scalingObj),
            Ui.Image("Cursor", Chrome.Frame).Fill(-6).Tinted(Tone.Pink.Main).Hidden()
                .Also(tile._animAlpha_Cursor = new AnimUIAlpha
                {
                    _Alpha_Start = 1, _Alpha_End = 0.45f, _EaseDuration = 0.6f, _IsLoop = true, _LoopType = LoopKind.Yoyo,
                }),
        ]).Set(tile =>
        {
            tile._rise = new Vector3(0, rise, 0);
            tile.Also(tile._animPosition_Appear = new AnimLocalPosition { _EaseDuration = 0.25f });
            tile.Also(tile._animPosition_Disappear = new AnimLocalPosition { _EaseDuration = 0.2f });
            tile.Also(tile._animPosition_Change = new AnimLocalPosition { _EaseDuration = 0.2f });
            tile.Also(tile._animWAlpha_Appear = new AnimUIWidgetAlpha { _Widget = tile._partsSprite, _Alpha_End = 1, _EaseDuration = 0.25f });
            tile.Also(tile._animWAlpha_Disappear = new AnimUIWidgetAlpha
            {
                _Widget = tile._partsSprite,
                _Alpha_Start = 1,
                _EaseDuration = 0.2f,
            });
        });

    public void Init(bool selected)
    {
        _defaultPosition = Owner.LocalPosition;
        _defaultScale = _scalingObj.LocalScale;
        _isSelect = selected;
    }

    public void Initialize(Vector3 position) => Owner.LocalPosition = position;

    /// <summary>Slides up into its place and fades in.</summary>
    public void SetAppear()
    {
        _animPosition_Disappear.StopAnim();
        _animWAlpha_Disappear.StopAnim();
        Owner.SetActive(true);
        HideCursor();
        _scalingObj.Require<Animator>().Enabled = false;
        _animPosition_Appear._Pos_End = _defaultPosition;
        _animPosition_Appear._Pos_Start = _defaultPosition - _rise;
        _animPosition_Appear.StartAnim(1);
        _animWAlpha_Appear.StartAnim();
    }

    /// <summary>Slides down out of its place and fades out.</summary>
    public void SetDisappear()
    {
        _animPosition_Disappear._Pos_Start = Owner.LocalPosition;
        _animPosition_Disappear._Pos_End = Owner.LocalPosition - _rise;
        _animPosition_Disappear.EndCallback = () => Owner.SetActive(false);
        _animPosition_Disappear.StartAnim(1);
        _animWAlpha_Disappear.StartAnim();
    }

    // Each kind keeps its own row; the kind's name is how the repository files its thumbnails.
    public void SetFaceIndexData(VQFaceIndexData.Parameter row) =>
        Show(out _faceIndexData, row, row.id, row.Thumbnail, "FaceType", "CM_face_thumbnail");

    public void SetHairStyleData(VQHairStyleData.Parameter row) =>
        Show(out _hairStyleData, row, row.id, row.Thumbnail, "HairStyle", "CM_hairstyle_thumbnail");

    public void SetHairColorData(VQHairColorData.Parameter row) =>
        Show(out _hairColorData, row, row.id, row.Thumbnail, "HairColor", "CM_haircolor_thumbnail");

    public void SetSkinColorData(VQSkinColorData.Parameter row) =>
        Show(out _skinColorData, row, row.id, row.Thumbnail, "SkinColor", "CM_skincolor_thumbnail");

    public void SetEyesColorsData(VQMakeupData.Parameter row) =>
        Show(out _eyesColorData, row, row.id, row.Thumbnail, "EyeColor", "CM_eyecolor_thumbnail");

    public void SetGlassesData(VQGlassData.Parameter row) =>
        Show(out _glassesData, row, row.id, row.Thumbnail, "Glasses", "CM_glasses_thumbnail");

    public void SetOnePointData(VQFaceAccentData.Parameter row) =>
        Show(out _onePointData, row, row.id, row.Thumbnail, "FaceAccent", "CM_onepoint_thumbnail");

    /// <summary>Where the next change glides the tile to.</summary>
    public void SetMoveInfo(Vector3 target) => _targetPos = target;

    public void SetTargetPos(Vector3 target) => SetMoveInfo(target);

    /// <summary>Glides from where the tile is to its target; the selected one pulses once it arrives.</summary>
    public void StartChangeAnim(bool selected)
    {
        _animPosition_Appear.StopAnim();
        _animWAlpha_Appear.StopAnim();
        _partsSprite.Alpha = 1;
        _animPosition_Change._Pos_Start = Owner.LocalPosition;
        _animPosition_Change._Pos_End = _targetPos;
        _animPosition_Change.StartAnim(1);

        // A glide that was cut short by this one no longer ends in the pulse of a tile that is no longer selected.
        _animPosition_Change.EndCallback = selected ? StartSelectAnim : null;
        if (selected)
        {
            _isSelect = true;
        }
        else if (_isSelect)
        {
            _isSelect = false;
            HideCursor();
            _scalingObj.Require<Animator>().Enabled = false;
            _scalingObj.LocalPosition = Vector3.Zero;
            _scalingObj.LocalScale = _defaultScale;
        }
    }

    public void StartSelectAnim()
    {
        _animAlpha_Cursor.Owner.SetActive(true);
        _animAlpha_Cursor.StartAnim();
        QyxUtil.AnimatorPlay(_scalingObj.Require<Animator>(), SelectingState);
    }

    /// <summary>Her choice is taken: the cursor goes.</summary>
    public void StartDecideEffect() => HideCursor();

    private void HideCursor()
    {
        _animAlpha_Cursor.StopAnim();
        _animAlpha_Cursor.Owner.SetActive(false);
    }

    /// <summary>Keeps the row of its kind and shows its thumbnail, the sprite named by the prefix and a two-digit number.</summary>
    private void Show<TRow>(out TRow? kept, TRow row, int id, int thumbnail, string kind, string prefix)
        where TRow : TableRow
    {
        kept = row;
        (_partsId, _thumbnailId) = (id, thumbnail);
        _partsSprite.Sprite = Sys.Repository.GetCharacterPartSprite(kind, $"{prefix}{thumbnail:00}") ?? Chrome.Sticker(Icon.Help, 64);
    }
}
