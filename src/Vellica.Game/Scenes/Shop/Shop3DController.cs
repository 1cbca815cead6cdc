namespace Vellica.Game.Scenes.Shop;

/// <summary>The player's idol in the shop: she tries on what is tapped, and can be turned, lifted and enlarged.</summary>
public sealed class Shop3DController : Common3DController
{
    /// <summary>How far across the window she stands.</summary>
    public const float ScreenX = 0.21f;

    private const float EyeLevel = 8.9f;
    private const float ROT_SPEED = 0.5f;
    private const float MOVE_SPEED = 0.03f;
    private const float SCALE_SPEED = 0.005f;
    private const float MOVE_Y_MAX = 10;
    private const float SCALE_MIN = 0.7f;
    private const float SCALE_MAX = 2;
    private const float TweenSeconds = 0.2f;
    private const int ChangesBetweenCleanUps = 21;

    // The base lifts her; the root under it turns and scales her.
    private SceneObject m_PlayerCtrlParentBase = null!;
    private SceneObject m_PlayerCtrlRoot = null!;
    private SceneObject? m_PlayerObj;
    private SceneObject? m_PlayerCtrlDefaultParent;
    private CharacterDataModel? _mychara;
    private int partsChangeCnt;

    public static Shop3DController AddTo(SceneObject scene)
    {
        var lift = new SceneObject("PlayerBase", scene);
        var root = new SceneObject("PlayerRoot", lift);
        return scene.Add(new Shop3DController { m_PlayerCtrlParentBase = lift, m_PlayerCtrlRoot = root });
    }

    public void InitSub(UserCharacterDataModel character)
    {
        Init(1);
        ChangeParts(0, _mychara = character);
        Director.SetActive(false);
        Director.SetActive(0, true);
        MotionInit("shop_listsheet1");
        ChangeMotion(0, "ME_NO_02A", isLoop: true, Chara3DAnimeBlend.NONE);

        (m_PlayerObj, m_PlayerCtrlDefaultParent) = (Characters[0], Characters[0].Parent);
        m_PlayerObj.SetParent(m_PlayerCtrlRoot);
        (m_PlayerObj.LocalEulerAngles, m_PlayerObj.LocalScale) = (new Vector3(0, 345, 0), Vector3.One);
        Director.ForceResetSpring(0);
        Sys.DataStore.PlayerData.CoordData = character.GetOutfitOrLesson();
        InitShopCamera();
    }

    /// <summary>Puts her own outfit back on.</summary>
    public void CoordResetAllForcibly()
    {
        if (_mychara?.GetOutfitOrLesson() is not [var tops, var bottoms, var shoes, var accessory])
            return;
        NoForwardAnimeThisFrame();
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
        if (++partsChangeCnt % ChangesBetweenCleanUps == 0)
            Sys.Repository.UnloadLoadedAssets(0);
    }

    /// <summary>Brings the piece that she is trying on to the middle of the view.</summary>
    public void CameraTween(CoordinateType type)
    {
        var (height, scale) = type switch
        {
            CoordinateType.TOPS => (11.6f, SCALE_MAX),
            CoordinateType.BOTTOMS => (7f, SCALE_MAX),
            CoordinateType.SHOES => (3f, SCALE_MAX),
            CoordinateType.HAIR_ACCESSORY => (13.8f, SCALE_MAX),
            _ => (EyeLevel, 1f),
        };
        m_PlayerCtrlParentBase.TweenLocalPosition(new Vector3(0, EyeLevel - (height * scale), 0), TweenSeconds);
        m_PlayerCtrlRoot.TweenScale(scale, TweenSeconds);
    }

    public void ResetCameraTrs()
    {
        m_PlayerCtrlRoot.LocalRotation = Quaternion.Identity;
        CameraTween(CoordinateType.SET);
    }

    public void Reset3D()
    {
        ResetCameraTrs();
        CoordResetAllForcibly();
    }

    public void SetMyCharaVisible(bool isShown)
    {
        m_PlayerCtrlRoot.SetActive(isShown);
        if (isShown)
            RestartMotion(0);
    }

    /// <summary>A drag turns and lifts her, the wheel enlarges her, and a double tap puts her back.</summary>
    public void EditInputMove(PhotoStudioInputController input)
    {
        var drag = input.Delta / UiRoot.PixelsPerUnit;
        var pinch = Touches.Pinch != 0 && Pointers.PressTargetAt(Mouse.Position) == input.Owner ? Touches.Pinch : 0;
        if (input is { IsDouble: true, IsOldPress: false })
        {
            ResetCameraTrs();
        }
        else if (drag != Vector2.Zero || pinch != 0)
        {
            var scale = Math.Clamp(m_PlayerCtrlRoot.LocalScale.X + (pinch * SCALE_SPEED), SCALE_MIN, SCALE_MAX);
            var height = m_PlayerCtrlParentBase.LocalPosition.Y + (drag.Y * MOVE_SPEED);
            m_PlayerCtrlRoot.Rotate(0, -drag.X * ROT_SPEED, 0);
            m_PlayerCtrlRoot.LocalScale = new Vector3(scale);
            m_PlayerCtrlParentBase.LocalPosition = new Vector3(0, Math.Clamp(height, -MOVE_Y_MAX * scale, MOVE_Y_MAX * scale), 0);
        }

        input.Move();
        input.ResetDelta();
    }

    /// <summary>Gives her back to the director, hidden and in her own outfit.</summary>
    public void Final()
    {
        Sys.CmnUI.Camera3D.Viewport = new Rect(0, 0, 1, 1);
        if (m_PlayerObj == null)
            return;
        m_PlayerObj.SetParent(m_PlayerCtrlDefaultParent);
        CoordResetAllForcibly();
        Director.SetActive(0, false);
    }

    private void InitShopCamera()
    {
        InitCamera(new Vector3(0, 11, 42), new Vector3(2.9f, 180, 0), 30, DEFAULT_FAR);
        Sys.CmnUI.Camera3D.Viewport = new Rect(0, 0, 2 * ScreenX, 1);
    }
}
