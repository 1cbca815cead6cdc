namespace Vellica.Game.Core.Sound;

/// <summary>Holds the template that all players of cues are copied from.</summary>
public sealed class CmnAudioRoot : Component
{
    public QyxSoundBase _Res_QyxSoundBase = null!;

    [Template("system/cmn/cmnaudioroot")]
    private static SceneObject Layout()
    {
        var player = new SceneObject("QyxSoundBase");
        var root = new SceneObject("CmnAudioRoot");
        root.Add<CmnAudioRoot>()._Res_QyxSoundBase = player.Add(new QyxSoundBase { _AtomSource = player.Add<SoundSource>() });
        return root;
    }
}
