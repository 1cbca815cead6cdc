namespace Vellica.Game.Scenes.Home.Plaza;

/// <summary>The plaza's 3D view: the town, the player, twelve other idols, and the pose with a partner.</summary>
public sealed partial class Home3DController : Common3DController
{
    public const int CharMax = 14;

    // The colour of an official idol's name.
    private const int AnimeCharaColor_R = 255;
    private const int AnimeCharaColor_G = 78;
    private const int AnimeCharaColor_B = 156;

    private readonly List<CharaData> m_CharacterList = [];
    private HomeCharacterPosCtrl _charaPosCtrl = null!;
    private SceneObject _EvaluationEffectTemplate = null!;
    private SceneObject? _camBaseParent;
    private Home3DUIButton _3dUiButton = null!;
    private Camera _FriendApproveCamera = null!;
    private Camera _FriendApproveCameraBlack = null!;
    private int m_PlazaFriendDataNum;
    private SceneObject? _town;

    public Home3DUIButton Home3DButton => _3dUiButton;

    public SceneObject PlayerSlideObj => _charaPosCtrl.PlayerSlideObj;

    /// <summary>A part of the screen that the plaza's idols keep out from behind.</summary>
    public UiRect? KeptClear { set => _charaPosCtrl.KeptClear = value; }

    public Camera CameraWhite => _FriendApproveCamera;

    public Camera CameraBlack => _FriendApproveCameraBlack;

    public static Home3DController Layout(SceneObject parent)
    {
        var plaza = new SceneObject("Plaza", parent).Add<Home3DController>();
        plaza._charaPosCtrl = HomeCharacterPosCtrl.Layout(plaza.Owner);
        plaza._3dUiButton = Home3DUIButton.Layout(plaza.Owner, plaza._charaPosCtrl);
        (plaza._FriendApproveCamera, plaza._FriendApproveCameraBlack) = (plaza.PoseCamera(Color.White), plaza.PoseCamera(Color.Black));
        plaza._EvaluationEffectTemplate = World.Offstage(() => new SceneObject("EvaluationEffect").Add(new ParticleEmitter
        {
            Burst = 24,
            SharedMaterials = [SpawnSparkle.Twinkle],
            Area = new(8, 6, 4),
            Speed = new(2, 6),
            Size = new(0.8f, 1.8f),
            Colors = [Color.White, Tone.Pink.Main, Tone.Gold.Main],
        }).Owner);
        return plaza;
    }

    /// <summary>Sets up the town and builds the player. The others come through <see cref="OtherCharasSetup"/>.</summary>
    public void InitSub(
        UserCharacterDataModel myChara, List<UserCharacterDataModel> otherUserCha, List<FriendDataModel> friendDataModelList,
        List<bool> isNewTalk)
    {
        EffectManager.Existing?.Owner.Destroy();
        m_CharacterList.Clear();
        m_PlazaFriendDataNum = otherUserCha.Count;
        Array.Clear(m_OtherCharasSettingList);
        (_town ?? LoadModel(PlazaPlan.TownModel))?.Clone(Owner);
        _town = null;
        foreach (var (i, idol) in otherUserCha.Index().Where(entry => entry.Item.characterId != 0))
        {
            HomeIds[i + 1] = (PlayableChara)CharaDef.GetPlayableCharaId(idol.characterId);
            _charaPosCtrl.SetCharaHeartIcon(i, isOn: true, isActive: false, isAlreadySend: false);
            _charaPosCtrl.SetCharaNameAndColor(
                i, CharaDef.GetCharaName((int)HomeIds[i + 1]), AnimeCharaColor_R, AnimeCharaColor_G, AnimeCharaColor_B);
        }

        HomeInit();
        SetFilming(false);
        ChangeCharaModel(0, (PlayableChara)SysTemDataDef.GetMyCharaId((int)Sys.DataStore.UserData.MyCharaIndex), null);
        Director.SetActive(0, true);
        ChangeParts(CharaType.Player, myChara);
        // Her made idol is kept dressed as the server has her too, as the other scenes dress her from it.
        Sys.DataStore.UserData.SetMyCharaCoord(myChara);
        SetMyCharaCoord(myChara);
        MotionInit("home_listsheet1");
        RefreshCharaInfo(otherUserCha, friendDataModelList, isNewTalk);
    }

    /// <summary>
    /// Adds a record and an effect for each idol that has been built, and sets the icons over their heads. Only
    /// <see cref="InitSub"/> empties the records, so a record's index finds the first that were added.
    /// </summary>
    public void RefreshCharaInfo(
        List<UserCharacterDataModel> otherUserCha, List<FriendDataModel> friendDataModelList, List<bool> isNewTalk)
    {
        for (var slot = 0; slot < CharMax; slot++)
        {
            if (Characters.ElementAtOrDefault(slot) is not { } model)
            {
                Log.Info("[Home3DController]>[InitSub]キャラクターが作成されていません");
                continue;
            }

            var holder = slot == 0 ? _charaPosCtrl.GetCharaParentObj(CharaType.Player) : _charaPosCtrl.GetLookAtObj(slot - 1);
            var record = new CharaData(model, holder is null ? null : _EvaluationEffectTemplate.Clone(holder));
            record.EvaluationEffect?.LocalPosition = new(0, -4, 0);
            record.StopEvaluetion();
            m_CharacterList.Add(record);
        }

        for (var i = 0; i < Math.Min(m_PlazaFriendDataNum, otherUserCha.Count); i++)
        {
            var userId = otherUserCha[i].userId;
            SetActiveFriendReqReceiveIcon(i, friendDataModelList.Exists(friend => friend.userId == userId));
            SetActiveTalkIcon(i, isNewTalk.ElementAtOrDefault(i));
            SetActiveNewTalkIcon(i, isNewTalk.ElementAtOrDefault(i));
        }
    }

    /// <summary>Dresses an idol of the plaza at once, and writes her name over her head.</summary>
    public override void ChangeParts(int charaNo, CharacterDataModel? charaData)
    {
        if (charaData is null)
            return;
        base.ChangeParts(charaNo, charaData);
        _charaPosCtrl.SetCharaName(charaNo - 1, charaData.name);
    }

    /// <summary>Puts the player's outfit in the shared record, lesson wear for what she lacks and no hair accessory if she has none.</summary>
    public static void SetMyCharaCoord(CharacterDataModel charaData) =>
        charaData.GetOutfitOrLesson().CopyTo(Sys.DataStore.PlayerData.CoordData, 0);

    /// <summary>The loading state of a slot: 0 not built, 1 being built, 2 built.</summary>
    public int IsHomeOtherCharaList(int slot) => (int)m_OtherCharasSettingList[slot];

    public void SetEvaluationIcon(int idx, bool isOn, bool isActive, bool isAlreadySend)
    {
        _charaPosCtrl.SetCharaHeartIcon(idx, isOn, isActive, isAlreadySend);
        if (isOn && isActive && !isAlreadySend)
            m_CharacterList[idx + 1].PlayEvaluation();
    }

    public void SetBalloonTalkIconDisp(int idx, bool flag) => _charaPosCtrl?.SetTalkIcon(idx, flag);

    public void SetBalloonTalkNewIconDisp(int idx, bool flag) => _charaPosCtrl?.SetTalkNewIcon(idx, flag);

    public void SetActiveTalkIcon(int idx, bool flag) => _charaPosCtrl.SetTalkIcon(idx, flag);

    public void SetActiveNewTalkIcon(int idx, bool flag) => _charaPosCtrl.SetTalkNewIcon(idx, flag);

    /// <summary>The friend mark over an idol's head.</summary>
    public void SetActiveFriendReqReceiveIcon(int idx, bool flag) => _charaPosCtrl.SetCharaFriendIcon(idx, flag);

    public SceneObject? GetCharaModelRoot(int id) => m_CharacterList.ElementAtOrDefault(id)?.PlayerModelRoot;

    public void SetPlayerLocPos(int id, Vector3 pos) => GetCharaModelRoot(id)?.LocalPosition = pos;

    public void InitCameraPlaza() => InitCamera(new(0, 12, -40), new Vector3(-5.5f, 180, 0), fov: 32, far: 3000);

    public void InitCameraRender() => InitCamera(new(5000, 5013, -46), new Vector3(8, 180, 0), fov: 60, far: 1000);

    public void AttachRenderTexture(RenderTarget texture, RenderTarget textureBlack) =>
        (_FriendApproveCamera.Target, _FriendApproveCameraBlack.Target) = (texture, textureBlack);

    /// <summary>Poses the player beside a partner, before the two cameras that film into textures.</summary>
    public void StartRenderTexPos(UserCharacterDataModel? friend)
    {
        SetFilming(true);
        Stand(0, _charaPosCtrl.GetApproveParentObj());
        ChangeParts(CharaType.ApproveFriend, friend);
        ChangeMotion(0, StandingMotion, isLoop: true, Chara3DAnimeBlend.NONE);
        ChangeMotion((int)CharaType.ApproveFriend, StandingMotion, isLoop: true, Chara3DAnimeBlend.NONE);
    }

    public void EndRenderTexPos()
    {
        SetFilming(false);
        if (m_CharacterList.Count == 0)
            return;
        Stand(0, _charaPosCtrl.GetCharaParentObj(CharaType.Player));
        PlayDefaultMotion();
    }

    public void SetFilming(bool isOn)
    {
        _FriendApproveCamera.Owner.SetActive(isOn);
        _FriendApproveCameraBlack.Owner.SetActive(isOn);
    }

    public void Release()
    {
        Enabled = false;
        if (_camBaseParent is not null)
            Sys.CmnUI.SetCamera3DParent(_camBaseParent);
        _camBaseParent = null;
        Sys.CmnUI.Camera3D.Get<ColliderPointer>()?.Enabled = false;
        Director.Destroy();
        ResetCamera();
    }

    /// <summary>Reads the town off the main thread, so that <see cref="InitSub"/> only has to put it up.</summary>
    public async Task ReadTownAhead() => _town = await Sys.Repository.GetAnyAssetBundleAsync(PlazaPlan.TownModel);

    /// <summary>Reads a model off the main thread, and puts a copy under a parent that is still there by then.</summary>
    internal static async Task AddModelAsync(string path, SceneObject parent)
    {
        if (await Sys.Repository.GetAnyAssetBundleAsync(path) is { } model && parent != null)
            model.Clone(parent);
    }

    private static SceneObject? LoadModel(string path) => Sys.Repository.GetAnyAssetBundle(path, Path.GetFileName(path));

    private void TakeCamera()
    {
        var camera = Sys.CmnUI.Camera3D.Owner;
        camera.GetOrAdd<ColliderPointer>().Enabled = true;
        _camBaseParent = camera.Parent;
        Sys.CmnUI.SetCamera3DParent(PlayerSlideObj);
        camera.LocalScale = Vector3.One;
        InitCameraPlaza();
    }

    private void Stand(int slot, SceneObject? place)
    {
        Characters[slot].SetParent(place);
        (Characters[slot].LocalPosition, Characters[slot].LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        if (IsOtherCharaReady(slot))
            Director.ForceResetSpring(slot);
    }

    private Camera PoseCamera(Color ground) => new SceneObject("FriendApproveCamera", Owner)
    {
        LocalPosition = HomeCharacterPosCtrl.Studio + new Vector3(0, 8.6f, 42),
        LocalEulerAngles = new(0, 180, 0),
    }.Add(new Camera
    {
        Clear = ClearMode.SolidColor,
        Background = ground,
        CullingMask = Layers.WorldMask,
        FieldOfView = 30,
        Near = 10,
        Far = 100,
    }).Hidden();

    private sealed record CharaData(SceneObject PlayerModelRoot, SceneObject? EvaluationEffect)
    {
        public void PlayEvaluation() => EvaluationEffect?.SetActive(true);

        public void StopEvaluetion() => EvaluationEffect?.SetActive(false);
    }
}
