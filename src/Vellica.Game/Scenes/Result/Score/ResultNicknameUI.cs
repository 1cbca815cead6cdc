/*
 * Keeps the name ribbon switched off until its entrance: SetResultStatus writes the name and turns
 * the plate off, then StartAnim turns it on, so they are called in that order.
 */
namespace Vellica.Game.Scenes.Result.Score;

/// <summary>The plate with the idol's name, at her feet.</summary>
public sealed class ResultNicknameUI : BaseBehaviour
{
    private Label NicknameLabel = null!;

    public static ResultNicknameUI Layout() => Ui.Ribbon("Nickname", "", 380, Theme.Accent).Popping().As<ResultNicknameUI>()
        .Set(plate => plate.NicknameLabel = plate.GetInChildren<Label>()!.Verbatim());

    public void SetResultStatus(string nickname)
    {
        NicknameLabel.Text = nickname;
        Off();
    }

    public void StartAnim() => On();
}
