namespace Vellica.Game.Scenes.Shop;

/// <summary>The player's idol in the shop: she tries on what is tapped, and can be turned, lifted and enlarged.</summary>
public sealed partial class Shop3DController : Common3DController
{
    /// <summary>How far across the window she stands.</summary>
    public const float ScreenX = 0.21f;

    private const float TweenSeconds = 0.2f;

    // A unit of the holders' places, in world units: she stands about 80 of them tall, with her shoes and her hair
    // accessory 63 apart. The resting place, the tween to a piece and a drag's lift all count in it.
    internal const float HolderUnit = 0.2f;
    private const int ChangesBetweenCleanUps = 21;

    // Where she, and a second idol if there were one, stand on coming in and on leaving. In world units.
    private static readonly Vector3 inMycharaPos = Vector3.Zero;
    private static readonly Vector3 outMycharaPos = new(3.2f, 0, 0);
    private static readonly Vector3 inLenseyPos = new(-3.6f, 0, 0);
    private static readonly Vector3 outLenseyPos = new(-8, 0, 0);

    // The holders' offset, in holder units, for screens 720 high (Max) and 960 high (Min): x is the height, y the depth.
    // The room stretches to the screens' area while the view keeps its width, so in taller screens the podium lies lower
    // in the view, and she is lowered onto it as she is brought nearer. Any nearer in a screen 720 high, her head would
    // pass under the header.
    private static readonly Vector2 modelBasePosMin = new(-10, 18);
    private static readonly Vector2 modelBasePosMax = Vector2.Zero;

    private float _speed = 6;
    private CharacterDataModel? _mychara;
    private int partsChangeCnt;

    public enum ModelState { In = 0, Out = 1, None = 2 }

    /// <summary>Where the idols glide to. Nothing changes it in the shop itself.</summary>
    public ModelState ShopModelState { get; set; } = ModelState.In;

    /// <summary>How far the window's height has brought her nearer: 0 for screens 720 high, 1 for 960 and taller.</summary>
    public static float Nearness =>
        (Math.Clamp(GameManager.Instance.formSize.Y, UiRoot.DesignSize.Y, UiRoot.LargestSize.Y) - UiRoot.DesignSize.Y)
        / (UiRoot.LargestSize.Y - UiRoot.DesignSize.Y);

    /// <summary>The holders' resting place, which brings her nearer in a taller window.</summary>
    public static Vector3 GetModelOffset
    {
        get
        {
            var offset = Vector2.Lerp(modelBasePosMax, modelBasePosMin, Nearness) * HolderUnit;
            return new Vector3(0, offset.X, offset.Y);
        }
    }

    /// <param name="outfit">What she tries things on over; the lesson outfit when none is given.</param>
    public void InitSub(UserCharacterDataModel character, ItemSetData? outfit = null)
    {
        if (SceneShop.isModelSpeed)
            _speed = SceneShop.ModelSpeed;
        Init(1);
        ChangeCharaModel(0, (PlayableChara)SysTemDataDef.GetMyCharaId((int)Sys.DataStore.UserData.MyCharaIndex),
            outfit ?? ItemSetData.WornBy(null));
        Director.SetActive(false);
        Director.SetActive(0, true);
        MotionInit("shop_listsheet1");
        ChangeMotion(0, "ME_NO_02A", isLoop: true, Chara3DAnimeBlend.NONE);

        if (!SceneShop.isVIP)
        {
            (m_PlayerObj, m_PlayerCtrlDefaultParent) = (Characters[0], Characters[0].Parent);
            m_PlayerObj.SetParent(m_PlayerCtrlBase);
            m_PlayerCtrlRoot.LocalPosition = Vector3.Zero;
        }

        var idol = Characters[0];
        (idol.LocalPosition, idol.LocalEulerAngles, idol.LocalScale) = (inMycharaPos, new Vector3(0, 340, 0), Vector3.One);
        Director.ForceResetSpring(0);
        _mychara = character;
        SetCharacterPartsFromUserCharacterModel(character);
        SetMyCharaCoord(character);
        ResetBase();
        InitShopCamera();
        Screen.Resized -= FollowWindow;
        Screen.Resized += FollowWindow;
    }

    protected override void OnDestroy()
    {
        Screen.Resized -= FollowWindow;
        base.OnDestroy();
    }

    /// <summary>What she wears becomes the outfit of the player's data, a lesson piece for each that is missing.</summary>
    public static void SetMyCharaCoord(CharacterDataModel character) =>
        Sys.DataStore.PlayerData.CoordData = character.GetOutfitOrLesson();

    /// <summary>Puts her own outfit back on.</summary>
    public void CoordResetAllForcibly()
    {
        NoForwardAnimeThisFrame();
        if (_mychara?.GetOutfitOrLesson() is not [var tops, var bottoms, var shoes, var accessory])
            return;
        ChangeItem(0, Chara3DModel.Tops, tops);
        if (!ItemDef.IsDress(tops))
            ChangeItem(0, Chara3DModel.Bottoms, bottoms);
        ChangeItem(0, Chara3DModel.Shoes, shoes);
        ChangeItem(0, Chara3DModel.HairAccessory, accessory);
    }

    /// <summary>Without an item an accessory comes off, and other slots keep what they wear.</summary>
    public void SetItemParts(Chara3DModel slot, CoordinateItemMasterDataModel? item)
    {
        NoForwardAnimeThisFrame();
        if (item is not null || slot == Chara3DModel.HairAccessory)
            ChangeItem(0, slot, item);
        if (++partsChangeCnt < ChangesBetweenCleanUps)
            return;
        partsChangeCnt = 0;
        Sys.Repository.UnloadLoadedAssets(0);
        Resources.UnloadUnusedAssets();
    }

    /// <summary>Brings the piece that she is trying on to the middle of the view.</summary>
    public void CameraTween(CoordinateType type)
    {
        var (height, scale) = type switch
        {
            CoordinateType.SET => (GetModelOffset.Y, 1f),
            CoordinateType.TOPS => (-56 * HolderUnit, 2f),
            CoordinateType.BOTTOMS => (-19 * HolderUnit, 2f),
            CoordinateType.SHOES => (37 * HolderUnit, 2f),
            CoordinateType.HAIR_ACCESSORY => (-89 * HolderUnit, 2f),
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "Not a kind of piece."),
        };
        m_PlayerCtrlParentBase.TweenLocalPosition(new Vector3(0, height, GetModelOffset.Z), TweenSeconds);
        m_PlayerCtrlRoot.TweenScale(scale, TweenSeconds);
    }

    public override void Move(float delta_time)
    {
        ModelIN_OUT(delta_time);
        base.Move(delta_time);
    }

    /// <summary>Glides the idols towards the places of <see cref="ShopModelState"/>.</summary>
    public void ModelIN_OUT(float deltaTime)
    {
        if (ShopModelState == ModelState.None || Characters.Length == 0)
            return;
        var isIn = ShopModelState == ModelState.In;
        Glide(Characters[0], isIn ? inMycharaPos : outMycharaPos, deltaTime);
        if (!SceneShop.isVIP && Characters.Length > 1)
            Glide(Characters[1], isIn ? inLenseyPos : outLenseyPos, deltaTime);
    }

    public void SetMyCharaVisible(bool isShown)
    {
        m_PlayerCtrlRoot.SetActive(isShown);
        if (isShown)
            RestartMotion(0);
    }

    /// <summary>Gives her back to the director, hidden and in her own outfit.</summary>
    public void Final()
    {
        ViewCamera.Viewport = new Rect(0, 0, 1, 1);
        if (m_PlayerObj != null && m_PlayerCtrlDefaultParent != null)
        {
            m_PlayerObj.SetParent(m_PlayerCtrlDefaultParent);
            CoordResetAllForcibly();
        }

        if (Characters.Length > 0)
            Director.SetActive(0, false);
    }

    public void InitShopCamera()
    {
        InitCamera(new Vector3(0, 11, 42), new Vector3(2.9f, 180, 0), 30, DEFAULT_FAR);
        ViewCamera.Viewport = new Rect(0, 0, 2 * ScreenX, 1);
    }

    /// <summary>The camera of a draw's show, which takes the whole window.</summary>
    public void InitGachaCamera()
    {
        InitCamera(new Vector3(0, 9, 30), new Vector3(0, 180, 0), 30, DEFAULT_FAR);
        ViewCamera.Viewport = new Rect(0, 0, 1, 1);
    }

    private void Glide(SceneObject idol, Vector3 target, float deltaTime)
    {
        var step = _speed * deltaTime;
        var way = target - idol.LocalPosition;
        idol.LocalPosition = way.Length() <= step ? target : idol.LocalPosition + (Vector3.Normalize(way) * step);
    }
}
