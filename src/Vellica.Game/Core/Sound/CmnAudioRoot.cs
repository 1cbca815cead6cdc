/*
 * Builds the template from which SysAtom.Initialize clones its audio root. That method takes the
 * initializer, the library and the sample player from the clone's fields, destroys the error
 * handler, and then copies the player once for each music, effect and voice channel.
 */
namespace Vellica.Game.Core.Sound;

/// <summary>Holds the sound layer's objects and the template that all players of cues are copied from.</summary>
public sealed class CmnAudioRoot : Component
{
    public AudioInitializer _Initializer = null!;
    public AudioLibrary _Atom = null!;
    public AudioErrorHandler _ErrorHandler = null!;
    public QyxSoundBase _Res_QyxSoundBase = null!;

    [Template("system/cmn/cmnaudioroot")]
    private static SceneObject Layout()
    {
        var root = new SceneObject("CmnAudioRoot");
        var audio = root.Add<CmnAudioRoot>();
        audio._Initializer = new SceneObject("AudioInitializer", root).Add<AudioInitializer>();
        audio._Atom = new SceneObject("Atom", root).Add<AudioLibrary>();
        audio._ErrorHandler = new SceneObject("ErrorHandler", root).Add<AudioErrorHandler>();
        // Has no parent, unlike the three objects above, so it is reached through the field alone.
        var player = new SceneObject("QyxSoundBase");
        audio._Res_QyxSoundBase = player.Add(new QyxSoundBase { _AtomSource = player.Add<SoundSource>() });
        return root;
    }
}
