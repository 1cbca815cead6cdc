namespace Vellica.Game.Live.Play.Theater;

/// <summary>The bell, which only a perfect tap rings. It counts as the last note of the finale, whose result it books.</summary>
public sealed class IngameTheaterTinkletAction : ButtonsPart
{
    /// <summary>The one bell, in a run of its own.</summary>
    private TimedButtonSet tinklet = null!;

    /// <summary>The frame of the live's clock from which the bell's row counts.</summary>
    private float tinkletStartFrame;

    private int sccessCnt;

    /// <summary>Counted when the bell starts to leave unrung.</summary>
    private int missCnt;

    public override float StartFrame { get => tinkletStartFrame; protected set => tinkletStartFrame = value; }

    protected override TimedButtonSet Set { get => tinklet; set => tinklet = value; }

    public void Init(SO_MemberActionData data)
    {
        var row = data.Rows(0, 1)[0];
        Init(sceneMain.UI.TheaterTinkletRoot, [new TimedRow(row.Course, row.Windows with { Hit = row.Windows.Perfect })]);
    }

    public void GoStart()
    {
        if (!Begin(null))
            return;

        (sccessCnt, missCnt) = (0, 0);
        Announce(guideUI);
        PlayVoice("VO_IN_BEL_008");
    }

    protected override void Hit(int button, bool isBest)
    {
        Score.Add(ADD_TYPE.THEATER_TINKLET, IngameDef.THEATER_TINKLET_SUCCESS);
        PlaySE("SE_IN_AUD_002");
        PlaySE("SE_IN_BEL_101");
        sccessCnt++;
        guideUI.Show(false);
        Sys.DataStore.LiveData.IsClearTinkLet = true;
    }

    protected override void Miss(int count)
    {
        missCnt += count;
        guideUI.Show(false);
    }

    protected override void End(float frame)
    {
        var finale = sceneMain.RhythmAction!.GetFinaleResult();
        var tally = finale with { Tries = finale.Tries + 1 };
        for (var hit = 0; hit < sccessCnt; hit++)
            tally.CountHit(JUDGE_TYPE.VERYGOOD);
        tally.missCnt += missCnt;
        Score.BookResult(ADD_TYPE.RHYTHM_BONUS, tally);
        Release();
    }
}
