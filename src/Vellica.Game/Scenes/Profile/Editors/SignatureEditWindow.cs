namespace Vellica.Game.Scenes.Profile.Editors;

/// <summary>The dialog in which the player draws her signature.</summary>
public sealed class SignatureEditWindow : BaseBehaviour
{
    public const int DrawAreaWidth = 744;
    public const int DrawAreaHeight = 480;

    private HandSignInput _input = null!;
    private RawImage _frame = null!;
    private Action<Texture>? _onSubmit;

    public static SignatureEditWindow Layout(Action onClear, Action onSubmit, Action onClose) => Ui.Group("SignatureEditor").Hidden().As<SignatureEditWindow>(editor =>
    [
        Ui.Dialog("Dialog", "サインをかこう", 1096, 584,
            editor._frame = Ui.RawImage("Frame", DrawAreaWidth, DrawAreaHeight).At(Anchor.Left, 40, -12).With(
                editor._input = Ui.RawImage("Canvas", DrawAreaWidth, DrawAreaHeight).Blocking().As<HandSignInput>()
                    .Set(input => input.lineColor = Theme.Ink)),
            Ui.Icon("Pen", Icon.Edit, 128).At(Anchor.TopRight, -96, -80),
            Ui.Column("Buttons", 24,
                Ui.Button("Clear", "けす", Theme.Accent).WithIcon(Icon.Eraser).Cmn(SE.SELECT_01)
                    .Set(button => button.Setup(onClear)),
                Ui.No("キャンセル").Cmn(SE.BACK).Set(button => button.Setup(onClose)),
                Ui.Yes("けってい").Cmn(SE.OK).Set(button => button.Setup(onSubmit))).At(Anchor.BottomRight, -40, 48)),
    ]);

    /// <param name="onSubmit">Given a copy of the drawing to keep. It is for the caller to close the dialog.</param>
    /// <param name="camera">The camera that draws the dialog; the common UI's main one when none is given.</param>
    public void Open(Texture? signature, Texture? frame, Action<Texture> onSubmit, Camera? camera = null)
    {
        (_frame.Texture, _onSubmit) = (frame, onSubmit);
        _input.Init(camera ?? Sys.CmnUI.CameraUI);
        _input.SetCopyTexture(signature);
        On();
    }

    public void OnTapClearButton() => _input.Clear();

    public void OnTapSubmitButton() => _onSubmit?.Invoke(_input.GetCopyTexture());

    public void FreeTexture() => _input.FreeTexture();
}
