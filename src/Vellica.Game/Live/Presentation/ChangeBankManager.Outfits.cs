namespace Vellica.Game.Live.Presentation;

public sealed partial class ChangeBankManager
{
    private const int CutInFirstFrame = 60;

    /// <summary>The slots that the transformation switches: the clothes, then the hair accessory, which has a moment of its own.</summary>
    private static readonly Chara3DModel[] DefaultList =
        [Chara3DModel.Tops, Chara3DModel.Bottoms, Chara3DModel.Shoes, Chara3DModel.HairAccessory];

    private static readonly int ClothesCount = Array.IndexOf(DefaultList, Chara3DModel.HairAccessory);

    private readonly LoadTable DefaultFileList = [];

    /// <summary>A copy of the centre idol in her own outfit, which plays the cut-in.</summary>
    private TavoroChara3D? copied;

    private bool loadFlag;

    private bool skipFlag = true;

    /// <summary>There is nothing to change into, so the script jumps over the transformation.</summary>
    public bool SkipFlag
    {
        get => skipFlag;
        set => Director.IsChangeBankSkipped = skipFlag = value;
    }

    private static bool IsPair => Sys.DataStore.SelectGameData.SelectLiveId == SELECT_LIVE_ID.PAIR_LIVE;

    /// <summary>How many idols change: both of a pair, otherwise the centre.</summary>
    private static int Changing => IsPair ? 2 : 1;

    /// <summary>Decides once whether there is a transformation, and if so dresses the idols for its start.</summary>
    public void InitDefaultCoord()
    {
        if (loadFlag)
            return;

        loadFlag = true;
        SkipFlag = !Sys.DataStore.ParticipantsData.Take(Changing).Any(WearsOwnClothes);
        if (SkipFlag)
            return;

        if (IsPair)
            Director.SetVisible(1, true);
        else
            CreateCloneChara();
        LoadDefaultCoord();
        SetDfaultCoord();
    }

    public void CreateCloneChara()
    {
        if (copied is not null || Director.GetChara(0) is not { } centre)
            return;

        copied = centre.Owner.Clone().Require<TavoroChara3D>();
        copied.Name = "CenterChara_Clone";
        foreach (var slot in new[] { Chara3DModel.Mic, Chara3DModel.MicStand, Chara3DModel.MicTakt })
            copied.SetVisible(slot, false);
    }

    public void LoadDefaultCoord()
    {
        Director.MakeDefaultFileName(DefaultFileList);
        Director.LoadDefaultModel(DefaultFileList);
        for (var idol = 0; idol < Changing; idol++)
            Director.GetChara(idol)?.SubEdit.ModelInit2(DefaultFileList);
    }

    public void SetDfaultCoord()
    {
        // The lesson outfit's hair accessory is one idol's own.
        var accessoryOwner = CharaDef.GetOriginalCharaId((int)PlayableChara.Nemi);
        for (var idol = 0; idol < Changing; idol++)
        {
            WearClothes(idol, own: false);
            Wear(idol, DefaultList[ClothesCount], own: false);
            Director.GetChara(idol)?.SetVisibleDefaultCoord(
                Chara3DModel.HairAccessory, Sys.DataStore.ParticipantsData[idol].characterId == accessoryOwner);
        }
    }

    public void RevertCoord()
    {
        if (!SkipFlag)
            WearClothes(0, own: true);
    }

    /// <summary>Her own tops and bottoms, then her own legs and tights, then her own shoes.</summary>
    public void RevertPairCoord(int chara_id)
    {
        if (SkipFlag)
            return;
        var idol = chara_id == 0 ? 0 : 1;
        Wear(idol, Chara3DModel.Tops, own: true);
        Wear(idol, Chara3DModel.Bottoms, own: true);
        WearLegs(idol, own: true);
        Wear(idol, Chara3DModel.Shoes, own: true);
    }

    public void SetHairAccessory(int chara_id = 0)
    {
        if (!SkipFlag)
            Wear(chara_id == 0 ? 0 : 1, DefaultList[ClothesCount], own: true);
    }

    public void setCutInMotion()
    {
        if (copied is null)
            return;

        copied.Anime.SetAnimes([MotionBank[^1].Data[0].Anime]);
        copied.Anime.Change(0, Chara3DAnimeBlend.NONE, blend_time: 0, is_loop: false);
        copied.Anime.NowFrame = CutInFirstFrame;
        copied.Owner.LocalPosition = new Vector3(0, 0.5f, 0);
        copied.Owner.SetActive(false);
    }

    public void StartCutInMotion() => copied?.Owner.SetActive(true);

    /// <summary>
    /// Advances the cut-in on the show's clock from the show's start, shown or not, so that it keeps time with the music
    /// whenever the script shows it; it hides at its end.
    /// </summary>
    public void StopCutInMotion(float delta_time)
    {
        if (copied is null)
            return;

        if (copied.Anime.IsLast)
            copied.Owner.SetActive(false);
        else
            copied.Anime.UpdateSub(delta_time);
    }

    private static bool WearsOwnClothes(ParticipantData participant) =>
        participant is { characterId: 0, userData: { } idol }
        && new[] { idol.tops, idol.bottoms, idol.shoes, idol.hairAccessory }.Any(item =>
            item is not null && (IsPair || item.MasterData is not null) && !ItemDef.IsLessonCoord(item.coordinateItemId));

    private static void WearClothes(int idol, bool own)
    {
        for (var slot = 0; slot < ClothesCount; slot++)
            Wear(idol, DefaultList[slot], own);

        WearLegs(idol, own);
    }

    // The lesson outfit comes with legs of its own, and without tights.
    private static void WearLegs(int idol, bool own)
    {
        Wear(idol, Chara3DModel.Leg, own);
        Director.SetVisible(idol, Chara3DModel.Tights, own);
    }

    private static void Wear(int idol, Chara3DModel slot, bool own)
    {
        Director.SetVisible(idol, slot, own);
        Director.GetChara(idol)?.SetVisibleDefaultCoord(slot, !own);
    }

    private void ReleaseOutfits()
    {
        copied?.Owner.Destroy();
        copied = null;
        for (var idol = 0; idol < Changing; idol++)
        {
            // A show torn down before its transformation would leave her with neither outfit.
            if (loadFlag && !SkipFlag)
            {
                WearClothes(idol, own: true);
                Wear(idol, DefaultList[ClothesCount], own: true);
            }

            Director.GetChara(idol)?.DefaultCoordRelease();
        }

        DefaultFileList.Clear();
        Director.IsChangeBankSkipped = false;
    }
}
