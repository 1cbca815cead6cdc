namespace Vellica.Game.Scenes.Outfits;

/// <summary>The idol in the dressing room, on a root that turns.</summary>
public sealed class CoordSelect3DController : Common3DController
{
    private const int ChangesBetweenCleanUps = 20;

    private static readonly Chara3DModel[] Slots =
        [Chara3DModel.Tops, Chara3DModel.Bottoms, Chara3DModel.Shoes, Chara3DModel.HairAccessory];

    private SceneObject? m_PlayerObj;
    private SceneObject? m_DefaultPlayerCtrlTransform;
    private WearingCoordinate _shown = new();
    private int partsChangeCnt;

    [field: NotCloned]
    public SceneObject PlayerCtrlRoot => field ??= new SceneObject("PlayerCtrlRoot", Owner);

    /// <summary>Where <see cref="InitCharaPos"/> stands her on the root.</summary>
    public Vector3 chara_pos { get; set; }

    /// <summary>Builds her as the server knows her; without an outfit, in lesson wear.</summary>
    public void InitSub(UserCharacterDataModel character, ItemSetData? outfit)
    {
        Ids[0] = Sys.DataStore.PlayerData._SelectedChara;
        Init(1);
        Director.SetVisible(0, true);
        Director.ReleaseFaceAccentTexture(0);
        ChangeCharaModel(0, SceneCharaRemakeFace.SelectingChara, outfit ?? ItemSetData.WornBy(null));
        SetCharacterPartsFromUserCharacterModel(character);
        _shown = WearingCoordinate.CollectiveSetting(outfit is null ? new CharacterDataModel() : character).WithLessonWear();
        for (var i = 0; i < Director.Charas.Count; i++)
            Director.SetActive(i, i == 0);
        Director.NumberOfCharaMax = 1;
        MotionInit("charaMake_listSheet1", "");

        m_PlayerObj = Characters[0];
        m_DefaultPlayerCtrlTransform = m_PlayerObj.Parent;
        (m_PlayerObj.LocalPosition, m_PlayerObj.LocalRotation, m_PlayerObj.LocalScale) =
            (Vector3.Zero, Quaternion.Identity, Vector3.One);
        m_PlayerObj.SetParent(PlayerCtrlRoot);

        // Each visit faces her front, whatever the swipes of the last one left.
        PlayerCtrlRoot.LocalPosition = Vector3.Zero;
        PlayerCtrlRoot.Rotation = Quaternion.Identity;
    }

    public void InitCharaPos() => Director.GetChara(0)?.Owner.LocalPosition = chara_pos;

    public Vector3 GetPlayerPos() => PlayerCtrlRoot.LocalPosition;

    public void SetPlayerPos(float x, float y, float z) => PlayerCtrlRoot.LocalPosition = new(x, y, z);

    public Vector3 GetPlayerRot() => PlayerCtrlRoot.LocalEulerAngles;

    /// <summary>In degrees.</summary>
    public void SetPlayerRot(float x, float y, float z) => PlayerCtrlRoot.LocalEulerAngles = new(x, y, z);

    public Vector3 GetPlayerScale() => PlayerCtrlRoot.LocalScale;

    public void SetPlayerScale(float x, float y, float z) => PlayerCtrlRoot.LocalScale = new(x, y, z);

    public void AddPlayerRotAxis(float angle, Vector3 axis) => PlayerCtrlRoot.RotateAboutWorldAxis(angle, axis);

    public void StartTopAnim() => ChangeMotion(0, "ME_STAND01", true, Chara3DAnimeBlend.NONE);

    public void StartDefaultAnim() => ChangeMotion(0, "ME_STAND01", true, Chara3DAnimeBlend.FULL);

    /// <summary>Puts every idol that the director holds (six at most) into lesson wear, which for Nemi includes a hair accessory.</summary>
    public static void SetDefaultCood()
    {
        var accessory = Sys.DataStore.PlayerData._SelectedChara == PlayableChara.Nemi ? "QKCW3505_IA1A" : "";
        for (var i = 0; i < Math.Min(Director.Charas.Count, 6); i++)
        {
            Director.ChangeParts(i, Chara3DModel.HairAccessory, accessory);
            Director.ChangeParts(i, Chara3DModel.Tops, "QKCW1298_T01A");
            Director.ChangeParts(i, Chara3DModel.Bottoms, "QKCW1298_B01A");
            Director.ChangeParts(i, Chara3DModel.Shoes, "QKCW1298_P01A");
        }
    }

    /// <summary>Changes those of her items that differ from an outfit's.</summary>
    /// <param name="tryOns">How many pieces were put on: one for an item, each piece of a whole outfit.</param>
    public void Wear(WearingCoordinate outfit, int tryOns)
    {
        var (before, after) = (_shown.Items, (_shown = outfit.WithLessonWear()).Items);
        foreach (var (index, slot) in Slots.Index())
        {
            if (after[index] != before[index])
                ChangeItem(0, slot, after[index]);
        }

        // Long browsing would otherwise keep every model that she has tried.
        partsChangeCnt += tryOns;
        if (partsChangeCnt <= ChangesBetweenCleanUps)
            return;
        partsChangeCnt = 0;
        Sys.Repository.UnloadLoadedAssets();
        Resources.UnloadUnusedAssets();
    }

    /// <summary>Hides her, and gives her back to the director.</summary>
    public void Reset()
    {
        // Once set up, she goes back where she hung, even at the top of the world, so as not to go with the room.
        if (m_PlayerObj != null)
            m_PlayerObj.SetParent(m_DefaultPlayerCtrlTransform);
        if (TavoroChara3DManager.Existing is { Charas.Count: > 0 } director)
            director.GetChara(0)?.SetActive(false);
    }
}
