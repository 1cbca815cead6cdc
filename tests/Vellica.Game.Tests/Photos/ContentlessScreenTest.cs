using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Photos;

/// <summary>
/// A test of a screen without the content: its pictures and the help's voices are missing, and what is tested is drawn in code.
/// </summary>
public abstract class ContentlessScreenTest : BackendTest
{
    /// <summary>The screen's own object, below which its parts are found by name.</summary>
    protected abstract SceneObject Screen { get; }

    public override void Dispose()
    {
        Errors.RemoveAll(error => error.StartsWith("The picture ", StringComparison.Ordinal)
            || error.StartsWith("[SysAudioFile]", StringComparison.Ordinal) || error.StartsWith("[SysAtom]", StringComparison.Ordinal));
        base.Dispose();
    }

    protected SceneObject Find(string name) => Screen.FindDeep(name)!;
}
