/*
 * Shows one character's portrait, with a pulsing disc behind it when she is the one to choose.
 */
namespace Vellica.Game.Scenes.Making.Select;

/// <summary>One character's portrait in the carousel.</summary>
public sealed class CharaSelectUIBanner : Component
{
    /// <summary>
    /// The row's slide lasts this long, and the scene waits as long before it changes the model.
    /// </summary>
    public const float MoveSeconds = 0.21f;

    private Image _portrait = null!;
    private SceneObject _cursor = null!;
    private PlayableChara _charaId;

    /// <summary>The character that the banner shows.</summary>
    public PlayableChara CharaId => _charaId;

    public static CharaSelectUIBanner Layout() => Ui.Group("Banner", 136, 136).As<CharaSelectUIBanner>(banner =>
    [
        Ui.Image("Cursor", Chrome.Disc).Sized(156, 156).Tinted(Tone.Gold.Main).Pulsing().Keep(out banner._cursor),
        Ui.Portrait("Portrait", banner._portrait = Ui.Image("Face", 0, 0), 136),
    ]);

    public void Show(PlayableChara chara, bool isSelect)
    {
        _charaId = chara;
        var id = (int)chara;
        // A made idol's picture counts down from 39, so id 36 gives 0000_03, while id 0 gives
        // 0000_00.
        var picture = !SysTemDataDef.IsMyChara(id) ? $"{CharaDef.GetOriginalCharaId(id):0000}" : $"0000_{(id == 0 ? 0 : 39 - id):00}";
        _portrait.Sprite = Resources.Load<Sprite>("official/CS_Panel" + picture);
        _cursor.SetActive(isSelect);
    }
}
