using System.Diagnostics;

namespace Vellica.Game.Scenes.Making;

/// <summary>The player chooses her idol's looks. The first time, this also takes her icon and offers the download.</summary>
public sealed class SceneCharaRemakeFace : MakingScene<CharaMakeUIController>
{
    // Two answers for each voice, by the cue of her voice's sample; one is picked at random.
    private static readonly Dictionary<string, string[]> DecisionVoices = new()
    {
        ["VO_ME_EDT_901"] = ["VO_ME_CSL_100_A", "VO_ME_CSL_200_A"],
        ["VO_ME_EDT_902"] = ["VO_ME_CSL_100_B", "VO_ME_CSL_200_B"],
        ["VO_ME_EDT_903"] = ["VO_ME_CSL_100_C", "VO_ME_CSL_200_C"],
        ["VO_ME_EDT_904"] = ["VO_ME_CSL_100_E", "VO_ME_CSL_200_E"],
        ["VO_ME_EDT_905"] = ["VO_ME_CSL_100_E", "VO_ME_CSL_200_E"],
        ["VO_ME_EDT_906"] = ["VO_ME_CSL_101", "VO_ME_CSL_201"],
        ["VO_ME_EDT_907"] = ["VO_ME_CSL_101", "VO_ME_CSL_201"],
    };

    private UserCharacterDataModel _myChara = null!;
    private bool m_IsViewTutorial;
    private bool isFirstMake;

    /// <summary>The first making ends in the download.</summary>
    private bool isDownload;

    /// <summary>The first making ends back at the title, when she puts the download off or it cannot be checked.</summary>
    private bool isBackTitle;

    protected override bool HasWayBack => !isFirstMake;

    /// <summary>Which of the player's idols is being edited.</summary>
    public static PlayableChara SelectingChara { get; set; }

    // Where the common camera waits, switched off, behind the screen that films her on its own rig.
    private static readonly Vector3 CameraPlace = new(0, 13.7f, 48.2f);

    public override async Task Load()
    {
        (m_IsViewTutorial, isFirstMake) = (Progress == TutorialProgress.TTR_1, isFirstCharaCreated || HasNoProgress);
        var started = Stopwatch.GetTimestamp();
        KeepOwnedParts(await Required(Repository.GetMyCharacterParts()));
        KeepOwnedItems(MasterDataManager.Instance.GetCoordinateItemDataList(await Required(Repository.GetCoordinateItemDataModels())));
        _myChara = await Required(Repository.GetMyCharacterDataModel());
        var status = await Required(Repository.GetMyStatusDataModel());
        Log.Info("use time : " + Stopwatch.GetElapsedTime(started).TotalMilliseconds.ToString("F0", CultureInfo.InvariantCulture));

        await SetUp("ui/CharacterMakeUIController", _myChara, CharaMakeVoiceItem.Sheet, CameraPlace, cameraFov: 12);
        _CharaMakeUI.SubInit(HaveParts, _myChara, status, isFirstMake);
        IsLoaded = true;
    }

    /// <summary>The parts that she chose, as the server knows them.</summary>
    public CharacterDataModel ChosenLooks => ChoosePartsOf(_CharaMakeUI.SelectPartInfo, _CharaMakeUI.ChosenVoiceNumber, _myChara);

    /// <summary>
    /// Of each kind, the part of hers with the chosen number. A number that names none of hers keeps the part that she has;
    /// a voice that she lacks gives way to the first voice that she owns.
    /// </summary>
    internal CharacterDataModel ChoosePartsOf(MyCharaPartInfo chosen, uint voice, CharacterDataModel stored) => new()
    {
        face = Owned(HaveParts_FACE, chosen.FaceTypeId) ?? stored.face,
        eyeColor = Owned(HaveParts_EYE_COLOR, chosen.EyeColorId) ?? stored.eyeColor,
        hairStyle = Owned(HaveParts_HAIR_STYLE, chosen.HairStyleId) ?? stored.hairStyle,
        hairColor = Owned(HaveParts_HAIR_COLOR, chosen.HairColorId) ?? stored.hairColor,
        glass = Owned(HaveParts_GLASS, chosen.GlassesId) ?? stored.glass,
        onePoint = Owned(HaveParts_ONE_POINT, chosen.FaceAccentId) ?? stored.onePoint,
        voice = Owned(HaveParts_VOICE, voice) ?? HaveParts_VOICE.FirstOrDefault() ?? stored.voice,
        skinColor = Owned(HaveParts_SKIN_COLOR, chosen.SkinColorId) ?? stored.skinColor,
    };

    private static CharacterPartsDataModel? Owned(List<CharacterPartsDataModel> owned, uint number)
    {
        var file = number.ToString(CultureInfo.InvariantCulture);
        return owned.Find(part => part.Filename == file);
    }

    public override async Task Move()
    {
        await CharaMake3DInit();
        if (!m_IsViewTutorial)
            await ShowHelpOnce(HelpDialogScene.HELP_8, "Parts");

        if (!await Edit())
        {
            SceneBackEnd();
            return;
        }

        if (m_IsViewTutorial)
            await Talk("TTRScene12");
        if (isFirstMake)
            await FinishFirstMake();
        SceneEnd();
    }

    public override bool Unload() => isFirstMake || FadeOutStep(imgShow: true);

    /// <returns>False if she leaves without saving.</returns>
    private async Task<bool> Edit()
    {
        var ui = _CharaMakeUI;
        while (true)
        {
            (ui.CanPush, ui.IsDecision, ui.IsExchange) = (true, false, false);
            await Wait.Until(() => ui.IsBackPress || ui.IsExchange || ui.IsDecision, Token);
            if (ui.IsBackPress)
                return false;
            if (ui.IsExchange && ui.SelectExchangePartsId is { } offer)
            {
                if (await Notices.Answer(ui.OpenExchangeVertifyDialog))
                    await ExchangePartsChangeData(await Repository.ExchangeCharacterParts(offer));
            }
            else if (ui.IsDecision && await Notices.Answer(ui.OpenYesNoDialog) && await SaveCharaMakeData())
            {
                return true;
            }
        }
    }

    /// <summary>Her answer, in the voice that she was given, to looks she has chosen; a voice that the table lacks says nothing. The saving of her looks passes on without it.</summary>
    public static void PlayDecisionVoice()
    {
        if (DecisionVoices.TryGetValue($"VO_ME_EDT_90{LocalIdol.PartInfo.Voice + 1}", out var cues))
            Sys.Atom.PlayVoice("MenuVoice", cues[Rng.Range(0, cues.Length)], VOICE_LINE.LINE_1);
    }

    private async Task ExchangePartsChangeData(ExchangeResultCharacterPartsDataModel? result)
    {
        if (result is null)
        {
            // Her tickets may have gone elsewhere, so the count that she sees is read again.
            Notices.Refused();
            if (await Repository.GetHasItemList(isUpdate: true) is { } items)
                UserItemData.Instance.SetItem(items);
            _CharaMakeUI.SetExchangeTicket();
            return;
        }

        if (!string.IsNullOrEmpty(result.exchange.characterPartId))
        {
            var part = new CharacterPartsDataModel { characterPartId = result.exchange.characterPartId };
            HaveParts.Add(part);
            HavePartsOf(part.PartType)?.Add(part);
        }

        UserItemData.Instance.SubItem(result.payment.paymentItemId, result.payment.paymentResult.payResult);
        _CharaMakeUI.ExchangePartsChangeData(result);
    }

    private async Task<bool> SaveCharaMakeData()
    {
        var looks = ChosenLooks;
        if (IsChangedParts(looks) && !await SendUpdate(_myChara, _myChara.name, looks))
        {
            Notices.Refused();
            return false;
        }

        Sys.DataStore.UserData.IsMyCharaCreated = true;
        _CharaMakeUI.SetUpMycharaPartsInfo();
        Sys.SaveData.Save();
        return true;
    }

    private bool IsChangedParts(CharacterDataModel looks) =>
        PartsTab.All.Any(tab => tab.Of(looks).characterPartId != tab.Of(_myChara).characterPartId);

    private void SceneEnd() => Sys.QyxScene.ReqJump(
        isDownload ? QyxDef.SUBSCENE_DOWNLOAD : isBackTitle ? QyxDef.SUBSCENE_TITLE : QyxDef.SUBSCENE_HOME);

    private async Task FinishFirstMake()
    {
        await CheckDownloadAssets();
        var fader = Sys.CmnUI.CmnFade;
        fader.SetFade(FADE_TYPE.OUT, FADE_COLOR.WHITE, 0.5f);
        await Wait.While(fader.IsFade, Token);
        await UploadIcon();
        if (m_IsViewTutorial)
            await AdvanceTutorial(TutorialProgress.TTR_2);
    }

    private async Task CheckDownloadAssets()
    {
        var downloads = DownloadAssets.Instance;
        if (!downloads.IsNeedDownload())
        {
            Log.Info("CharaRemakeFace_CheckDownload");
            bool? isChecked = null;
            Sys.CmnUI.CmnLoadingDialog.SetDisp(true, true);
            _ = StartRoutine(downloads.CheckDownloadAssets(result => isChecked = result));
            await Wait.Until(() => isChecked is not null, Token);
            Sys.CmnUI.CmnLoadingDialog.SetDisp(false, true);
            if (isChecked == false)
            {
                (isDownload, isBackTitle) = (false, true);
                return;
            }
        }

        if (downloads.IsNeedDownload())
            (isDownload, isBackTitle) = await Notices.Answer(_CharaMakeUI.OpenUpdateStartDialog) ? (true, false) : (false, true);
    }

    private async Task UploadIcon()
    {
        var maker = MakeIcon.Create(Owner);
        CharaMake3D.InitSub2(isIcon: true);
        maker.SetupForCharaMake(CharaMake3D, 0, MakeIcon.MotionList);

        // Her hair needs a moment to come to rest in the pose.
        await Wait.Seconds(0.3, Token);
        maker.GenerateIcon();
        if (maker.GetTexture() is not { } icon)
            return;
        QyxUtil.SavePng(icon, MakeIcon.IconFile);
        await Repository.UpdateMyProfile(thumbnailImage: icon.EncodePng());
        icon.Destroy();
    }

    [Template("scene/SceneCharaRemakeFace")]
    private static SceneObject Layout() => SceneTemplate<SceneCharaRemakeFace>();
}
