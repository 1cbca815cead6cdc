namespace Vellica.Game.Scenes.Making;

/// <summary>What the two screens of idol making share: her picture, the drag that turns her, and the flags for the scene.</summary>
public abstract class MakingScreen : UIController
{
    /// <summary>Degrees a turn per pixel of drag.</summary>
    private const float ROT_SPEED = 0.5f;

    private RawImage imageChara = null!;
    private PhotoStudioInputController m_input = null!;

    protected CharaMake3DController? _CharaMake3D;

    /// <summary>The scene hands its 3D view over before the screen is set up.</summary>
    public CharaMake3DController? CharaMake3D { get => _CharaMake3D; set => _CharaMake3D = value; }

    public bool CanPush { get; set; }

    public bool IsDecision { get; set; }

    public bool IsBackPress { get; set; }

    /// <summary>The name of the rig that films her.</summary>
    protected abstract string RigName { get; }

    /// <summary>Shows or hides the way back; the first time she is made there is nowhere to go back to.</summary>
    public abstract void SetActiveBackButton(bool active);

    /// <summary>The rig hangs under the UI's root, so its place is in the UI's units.</summary>
    public GRender CreateCharaRenderTexture()
    {
        var root = GetInParents<UiRoot>();
        var place = new Vector3(1800, 5224, 9415.4f) * QyxUtil.CalcCanvasScale(root?.Get<Canvas>());
        return GRender.Create(RigName, place, new Vector3(0, 180, 0), new Vector2(1024), imageChara, root?.Owner);
    }

    /// <summary>Turns her by this frame's sideways drag.</summary>
    public void EditInputMove()
    {
        var drag = m_input.Delta;
        if (CanPush && drag.X != 0)
            _CharaMake3D!.AddPlayerRotAxis(drag.Length() * ROT_SPEED, new Vector3(0, -drag.X, 0));
        m_input.Move();
        m_input.ResetDelta();
    }

    /// <summary>Her picture, in a glow at the left of the screen.</summary>
    protected UiRect IdolView(float x) => Ui.Group("IdolView", 760, 760,
        Ui.Rays(900, Tone.White).Faded(0.6f),
        Ui.Sparkles(560, 620),
        imageChara = Ui.RawImage("Idol", 760, 760),
        m_input = Ui.Blocker("DragArea").As<PhotoStudioInputController>(_ => [])).At(Anchor.Bottom, x, -8);

    /// <summary>Takes the right to raise a flag, if the screen is taking taps.</summary>
    protected bool TakePush()
    {
        var could = CanPush;
        CanPush = false;
        return could;
    }
}
