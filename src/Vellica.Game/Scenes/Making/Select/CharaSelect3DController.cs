namespace Vellica.Game.Scenes.Making.Select;

/// <summary>The character at the carousel's centre. She holds the start of her greeting until she is chosen.</summary>
public sealed class CharaSelect3DController : Common3DController
{
    private bool _decideChara;

    private bool _decideMotionEnd;

    /// <summary>Her motion of choice has reached its last frame.</summary>
    public bool DecideMotionEnd => _decideMotionEnd;

    public void InitSub()
    {
        Init(1);
        Director.NumberOfCharaMax = 1;
        for (var i = 0; i < Director.Charas.Count; i++)
            Director.SetActive(i, i == 0);
        // Far enough back that she stands whole above the portrait row, which covers the lowest quarter of the screen.
        InitCamera(new Vector3(0, 5.8f, 52), 30, DEFAULT_FAR);
        EachMotionInit("charaselect_listsheet1");
        ChangeChara(PlayableChara.MyChara);
    }

    public void ChangeChara(PlayableChara chara)
    {
        var isMade = SysTemDataDef.IsMyChara((int)chara);
        var tag = $"ME_NO_{(isMade ? 27 : (int)chara == 33 ? 24 : (int)chara + 1):00}A";
        // A made idol wears what her own record lists; the others wear lesson wear, Nemi with her ribbon.
        ChangeCharaModel(0, chara, isMade ? null : ItemSetData.WornBy(null));
        if (chara == PlayableChara.Nemi)
            Director.ChangeParts(0, Chara3DModel.HairAccessory, PartNames.DefaultAccessory);
        LoadEachMotion(tag);
        ForceChangeEachMotion(0, tag, isLoop: false, Chara3DAnimeBlend.NONE);
        Move(0);
        // Her spring bones rest until she is chosen; character 3's keep their sway from the last pose.
        if ((int)chara != 3)
            Director.ForceResetSpring(0);
        Director.PauseSpring(0, true);
    }

    public void Decide()
    {
        _decideChara = true;
        RestartMotion(0);
        Director.PauseSpring(0, false);
    }

    public void Final()
    {
        EachMotionRelease();
        Director.PauseSpring(0, false);
        Director.SetActive(0, false);
    }

    protected override void Update()
    {
        if (!_decideChara || _decideMotionEnd)
            return;
        Move(Time.Delta);
        _decideMotionEnd = Director.Charas[0].Anime.IsLast;
    }
}
