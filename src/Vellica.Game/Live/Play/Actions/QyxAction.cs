namespace Vellica.Game.Live.Play.Actions;

/// <summary>
/// An action of a timed script, a disabled component on its runner's object. Its runner hands it an entry's frame and data
/// strings, then enters it.
/// </summary>
public abstract class QyxAction<TOwner> : Component where TOwner : class
{
    /// <summary>The runner that enters it; the object that carries it is the component's.</summary>
    public new TOwner Owner { get; internal set; } = null!;

    /// <summary>The entry's frame plus the runner's offset.</summary>
    protected int ExecFrame { get; private set; }

    protected List<string> _dataList { get; private set; } = [];

    public void SetFrame(int frame) => ExecFrame = frame;

    public void SetSubData(List<string> data) => _dataList = data;

    /// <summary>Does the action's work, all of it, when its entry falls due.</summary>
    public abstract void Enter();
}
