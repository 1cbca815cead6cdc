using Vellica.Game.Scenes.Photos.Studio;

namespace Vellica.Game.Scenes.Profile;

/// <summary>The player's idol, who stands unseen behind the profile so that her icon can be taken.</summary>
public sealed class Profile3DController : Common3DController
{
    private bool _isPosing;

    public void InitSub(UserCharacterDataModel character)
    {
        EffectManager.Existing?.Finish();
        Init(1);
        ChangeCharaModel(0, MyChara, null);
        SetCharacterPartsFromUserCharacterModel(character);
        for (var i = 0; i < Director.Charas.Count; i++)
            Director.SetActive(i, i == 0);
        SetCameraVisible(false);
    }

    /// <summary>Dresses her in that outfit, her face and hair as the record has them; no outfit leaves her as she is.</summary>
    public void SetCoordData(UserCharacterDataModel character, ItemSetData? outfit)
    {
        if (outfit is null)
            return;
        ChangeCharaModel(0, MyChara, outfit);
        SetCharacterPartsFromUserCharacterModel(character);
    }

    private static PlayableChara MyChara => (PlayableChara)SysTemDataDef.GetMyCharaId((int)Sys.DataStore.UserData.MyCharaIndex);

    public async Task<Texture?> TakeIcon(MakeIcon maker)
    {
        maker.Setup(this, 0, MakeIcon.MotionList);
        SetCameraVisible(false);

        // Her hair needs a moment to come to rest in the pose.
        _isPosing = true;
        await Wait.Seconds(0.5, Sys.QyxScene.Token);
        _isPosing = false;
        maker.GenerateIcon();
        maker.Final();
        return maker.GetTexture();
    }

    /// <summary>Hides her; the scene takes the idols down once its screen has gone.</summary>
    public void Final()
    {
        SetCameraVisible(true);
        if (Director.Charas.Count > 0 && Director.Charas[0] != null)
            Director.SetActive(0, false);
    }

    protected override void Update()
    {
        if (_isPosing)
            Move(Time.Delta);
    }
}
