/*
 * Checks that loaded resources and template originals are shared while something holds them and
 * can be collected afterwards. A one-colour picture is put in a temporary packaged folder, and two
 * small templates are declared below. Each test holds one object strongly and another only through
 * a weak reference, forces a collection and loads both again.
 */
using System.Runtime.CompilerServices;
using Vellica.Engine.Assets;
using Vellica.Engine.Rendering;

namespace Vellica.Engine.Tests.Assets;

public sealed class ResourcesTests : EngineTest
{
    private readonly string _packaged = Resources.PackagedFolder;

    public ResourcesTests()
    {
        Resources.PackagedFolder = Folder;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.Join(Folder, Resources.FileStem("art/star")))!);
        File.WriteAllBytes(Path.Join(Folder, Resources.FileStem("art/star")) + ".png", Texture.Solid(Color.Yellow).EncodePng());
    }

    public override void Dispose()
    {
        // The folder setting is static, so it must be put back or later tests would look in this
        // one's folder.
        Resources.PackagedFolder = _packaged;
        base.Dispose();
    }

    [Fact]
    public void AResourceIsSharedWhileItIsHeldAndReadAfreshOnceLetGo()
    {
        var held = Resources.Load<Texture>("Assets/art/star");
        // A leading "Assets/" makes no difference: both paths lead to the same object.
        Assert.Same(held, Resources.Load<Texture>("art/star"));

        var letGo = LoadAndForget();
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.False(letGo.TryGetTarget(out _));
        Assert.Equal((Color32)Color.Yellow, Resources.Load<Sprite>("art/star")!.Texture.GetPixel(0, 0));
        // Using the held object after the collection also keeps it alive until here.
        Assert.Same(held, Resources.Load<Texture>("art/star"));
    }

    [Fact]
    public void ATemplatesOriginalIsLetGoOnceNothingHoldsItAndBuiltAgainAfter()
    {
        Templates.Register(typeof(ResourcesTests).Assembly);
        var held = Templates.Load(Poster);
        Assert.Same(held, Resources.Load<SceneObject>(Poster));

        var letGo = LoadOtherAndForget();
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.False(letGo.TryGetTarget(out _));
        Assert.Equal("Flyer", Templates.Load(Flyer)!.Name);
        Assert.Same(held, Templates.Load(Poster));
    }

    private const string Poster = "test/poster";
    private const string Flyer = "test/flyer";

    /// <summary>
    /// Without inlining, the strong reference lives only in this method's own frame and is gone
    /// before the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<SceneObject> LoadOtherAndForget() => new(Templates.Load(Flyer)!);

    [Template(Poster)]
    private static SceneObject PosterLayout() => new("Poster");

    [Template(Flyer)]
    private static SceneObject FlyerLayout()
    {
        var flyer = new SceneObject("Flyer");
        // Parent and child make a small tree, so the original must be collectable as a whole.
        _ = new SceneObject("Picture", flyer);
        return flyer;
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<Sprite> LoadAndForget() => new(Resources.Load<Sprite>("art/star")!);
}
