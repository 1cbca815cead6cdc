namespace Vellica.Game.Core.SceneMachine;

public sealed partial class SysQyxScene
{
    // Set on the finalizers' thread once the collection that followed a scene's destruction has run its finalizers.
    private static volatile bool _leftSceneCollected;

    private bool _collectsLeftScene;
    private int _framesSinceCollected;

    /// <summary>
    /// Collects what the scene that was left held, in the frame after the one that left it: its objects are destroyed at the
    /// end of that frame, so a collection started in it still found them in the tree, and their pictures stayed on the card
    /// and in the heap until some later collection, after the next screen had come. Once the next scene has loaded it
    /// collects again: what that load let go of (what the scene before had left to it, the assets and read-aheads unloaded
    /// after it) was still held when the first collection marked, and the heap grows slowly enough that the next full
    /// collection may come only screens later.
    /// </summary>
    private void CollectLeftScene()
    {
        if (!_collectsLeftScene)
            return;
        (_leftSceneCollected, _framesSinceCollected) = (false, 0);
        Witness.Leave();

        // In the background: a blocking collection stops the mixer's thread too, for long enough that the music skips. One
        // still under way, as the first may be when a load is quick, takes no second request, so the next frame asks again.
        var started = GC.CollectionCount(GC.MaxGeneration);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        _collectsLeftScene = GC.CollectionCount(GC.MaxGeneration) == started;
    }

    /// <summary>
    /// Once the left scene's finalizers have run, which is as a rule after the next scene's load has given back what it could,
    /// what the card held for its pictures goes, and the heap gives the memory that they freed back to the system.
    /// </summary>
    private void GiveBackLeftScene()
    {
        // A frame's grace, for the finalizers queued beside the witness's.
        if (!_leftSceneCollected || ++_framesSinceCollected < 2)
            return;
        _leftSceneCollected = false;
        Graphics.ReleaseFreedMemory();
    }

    /// <summary>An object that nothing holds, whose finalizer tells that a collection has found the garbage made before it.</summary>
    private sealed class Witness
    {
        ~Witness() => _leftSceneCollected = true;

        public static void Leave() => _ = new Witness();
    }
}
