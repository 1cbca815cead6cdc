namespace Vellica.Game.Director.Motion;

// An event fires at most once between two calls of Remove, however often its clip loops or is played again.
public sealed partial class TavoroChara3DAnime
{
    private readonly List<SSMotionData.MotionDataBase?> MotionDBList = [];

    [NotCloned]
    private readonly Dictionary<string, List<EffectFileInfo>> EffectParamsBuffer = [];

    [NotCloned]
    private readonly Dictionary<string, List<EffectFileInfo>> _viewerEvents = [];

    [NotCloned]
    private readonly HashSet<(string Motion, int Event)> _fired = [];

    private SSMotionData.MotionDataBase? MotionDB;

    /// <summary>While this is off, due events wait.</summary>
    public bool MotionDBEnable { get; set; } = true;

    private void SetMotionDataRequestFlag()
    {
        foreach (var record in MotionDBList)
        {
            if (record is not null && TavoroChara3DManager.Instance.EffctFileList.TryGetValue(record.Key, out var events))
                EffectParamsBuffer[record.Key] = events;
        }
    }

    private void ForgetEvents()
    {
        MotionDBList.Clear();
        EffectParamsBuffer.Clear();
        _viewerEvents.Clear();
        _fired.Clear();
    }

    private void CallEffectFromMotionData(SSMotionData.MotionDataBase record)
    {
        if (EffectParamsBuffer.TryGetValue(record.Key, out var events))
            FireDue(events);
    }

    // The viewer shows every variant of the effects, in silence and away from the camera.
    private void UpdateMotionDataForEffectViewer(SSMotionData.MotionDataBase record)
    {
        if (!_viewerEvents.TryGetValue(record.Key, out var events))
        {
            events = MotionEventGrammar.EveryEffect(record).FindAll(static item => item.TagId1 != MotionDataTag1.BONE1CAMERA);
            _viewerEvents[record.Key] = events;
        }
        FireDue(events);
    }

    private void FireDue(List<EffectFileInfo> events)
    {
        for (var i = 0; i < events.Count; i++)
        {
            if (NowFrame >= events[i].StartFrame && _fired.Add((events[i].MotionName, i)))
                Fire(events[i]);
        }
    }

    private void Fire(EffectFileInfo due)
    {
        if (due.TagId0 == MotionDataTag0.EFFECT)
            ShowEffect(due);
        else if (due.TagId0 == MotionDataTag0.SE)
            Sys.Atom?.PlaySE(due.TagName0, due.Filename);
        else
            Sys.Atom?.PlayVoice(due.TagName0, due.Filename, VOICE_LINE.FREE);
    }

    private void ShowEffect(EffectFileInfo due)
    {
        if (EffectManager.Existing is not { } effects)
            return;
        if (due.TagIdSP == MotionDataTagSP.LOOP)
            effects.PlayLoop(due.Filename);
        else if (due.TagId1 == MotionDataTag1.BONE1hip && Chara.HipObj is { } hip)
            effects.PlayConstCharaHip(due.Filename, hip);
        else if (due.TagId1 == MotionDataTag1.BONE1CAMERA && TavoroChara3DManager.Instance.CameraCtrl is { } camera)
            effects.PlayConstCamera(due.Filename, camera.Owner);
        else
            effects.Play(due.Filename);
    }
}
