/*
 * Checks the tween components by giving them two ends, posing them with OnTween at a chosen factor
 * or by writing current, and reading the light, image, material, body or transform they drive.
 * Ends are limited when they are written, whereas a factor outside 0..1 carries a value past them.
 * Most tweens show their result at once, but the rigidbody ones need a GameLoop.Tick with a fixed
 * step in it before the body moves.
 */
using Sorrelin.Paths;
using Sorrelin.Tween;
using Vellica.Engine.Maths;
using Vellica.Engine.Physics;
using Vellica.Engine.Rendering;
using Vellica.Engine.Scene;
using Vellica.Engine.Timing;
using Vellica.Engine.UI;

namespace Sorrelin.Tests;

public sealed class TweenTests : EngineTest
{
    [Fact]
    public void EndsAreHeldToWhatThePropertyTakesAndFactorsCarryPastThem()
    {
        var host = new SceneObject("lamp");
        host.Add<Light>();
        var intensity = host.Add(new TweenLightIntensity { from = 2, to = 4 });
        var range = host.Add(new TweenLightRange { from = -5, to = 12 });
        // The range's -5 is raised to 0 while its 12 stays, and further down an intensity end of 9
        // is cut to 8, so the limits belong to the property and not to tweens in general.
        Assert.Equal((2f, 4f, 0f, 12f), (intensity.from, intensity.to, range.from, range.to));

        // The span from 2 to 4 is 2 wide: 2 + 1.1 * 2 = 4.2 and 2 - 0.1 * 2 = 1.8. The factor
        // itself is not clamped.
        foreach (var (factor, expected) in new[] { (1.1f, 4.2f), (-0.1f, 1.8f) })
        {
            intensity.OnTween(factor);
            Assert.Equal(expected, intensity.current, 0.0001f);
        }
        intensity.to = 9;
        Assert.Equal(8, intensity.to);
    }

    [Fact]
    public void ATargetIsFoundAgainOnceItsComponentIsDestroyed()
    {
        var host = new SceneObject("lamp");
        var first = host.Add<Light>();
        var tween = host.Add(new TweenLightColor { from = Color.Black, to = Color.White });
        tween.OnTween(1);
        Assert.Equal(Color.White, first.Color);

        first.DestroyImmediate();
        var second = host.Add<Light>();
        // The tween still refers to the destroyed light here and must look on its owner again. The
        // first light staying white shows that the old reference is no longer written to.
        tween.OnTween(0);
        Assert.Equal((Color.Black, Color.White), (second.Color, first.Color));
        Assert.Same(second, tween._light);
    }

    // A tiling set to nothing stays so; where the material holds no tiling, neither its own nor its shader's, the texture is untiled.
    [Theory]
    [InlineData(false, true, 0.1f, 0.2f, 0.3f, 0.5f)]
    [InlineData(true, false, 0.5f, 0.5f, 0.5f, 0.4f)]
    public void AColourMovesOnlyTheChannelsToggledOn(bool rgb, bool alpha, float r, float g, float b, float a)
    {
        var host = new SceneObject("badge");
        var image = host.Add<Image>();
        var tween = host.Add(new TweenGraphicColor { from = new Color(0, 0, 0, 0), to = Color.White, toggleRGB = rgb, toggleAlpha = alpha });
        image.Color = new Color(0.1f, 0.2f, 0.3f, 0.4f);

        // Halfway from 0 to 1 is 0.5 for a channel that is on. The others keep what the image
        // held: 0.1, 0.2, 0.3 with RGB off, or 0.4 with alpha off.
        tween.OnTween(0.5f);
        Assert.Equal(new Color(r, g, b, a), image.Color);
    }

    // The fixed step follows the time scale, within 0.0001 s and 10 s.
    [Theory]
    [InlineData(0.1f, 100, 10)]
    [InlineData(10000, 0.5f, 0.0001f)]
    [InlineData(50, 2, 0.04f)]
    public void ATimeScaleKeepsTheFixedStepsRateWithinItsBounds(float frequency, float scale, float step)
    {
        var tween = new SceneObject("clock").Add(new TweenTimeScale { fixedUpdateFrequency = frequency });
        try
        {
            // Writing the scale also sets the fixed step to scale / frequency: 2 / 50 = 0.04. 100
            // / 0.1 = 1000 is cut to 10, and 0.5 / 10000 = 0.00005 is raised to 0.0001.
            tween.current = scale;
            Assert.Equal(step, Time.FixedDelta, 0.00001f);
            Assert.Equal(scale, Time.Scale);
        }
        finally
        {
            // The fixed step is static and would carry over into later tests, so it is put back
            // even when an assertion fails.
            Time.FixedDelta = 0.02f;
        }
    }

    [Fact]
    public void AMaterialIsTakenAgainWhenWhatNamesItChanges()
    {
        var (first, second) = (new Material("Scenery/Unlit"), new Material("Scenery/Unlit"));
        var property = new MaterialFloatProperty { specifiedMaterial = first };
        Assert.Same(first, property.material);
        property.specifiedMaterial = second;
        Assert.Same(second, property.material);

        // Without a renderer the index is kept as written; with one it is held to its materials.
        property.materialIndex = 5;
        property.materialType = MaterialType.RendererShared;
        Assert.Equal(5, property.materialIndex);
        Assert.Null(property.material);
        var renderer = new SceneObject("board").Add<MeshRenderer>();
        renderer.SharedMaterials = [first, second];
        property.renderer = renderer;
        // Setting the renderer does not correct the index stored before it. Index 5 lies past the
        // two materials, so there is no material until the index is written again.
        Assert.Null(property.material);
        property.materialIndex = 5;
        Assert.Equal(1, property.materialIndex);
        Assert.Same(second, property.material);
        // Held at the lower end too, so -3 gives index 0, the first material.
        property.materialIndex = -3;
        Assert.Same(first, property.material);
    }

    [Theory]
    [InlineData("Scenery/Unlit", true, 0, 0.5f)]
    [InlineData("Scenery/Unlit", false, 1, 0.5f)]
    [InlineData("Image/Copy", false, 1, 0.5f)]
    [InlineData(null, false, 1, 0)]
    public void ATextureIsTiledAsItsMaterialHoldsIt(string? shader, bool flattened, float scale, float offsetX)
    {
        var material = shader is null ? null : new Material(shader);
        // Zeroes the vector that holds the tiling. The tiling must then read 0 and not fall back
        // to 1, and writing the offset must leave it alone.
        if (flattened)
            material!.SetVector("_MainTex_ST", Vector4.Zero);
        var host = new SceneObject("board");
        // With Y toggled off the offset keeps its Y of 0, although the end asks for 0.5.
        var offset = host.Add(new TweenMaterialTextureOffset { to = new(0.5f, 0.5f), toggleY = false });
        var tiling = host.Add<TweenMaterialTextureScale>();
        foreach (var property in new MaterialProperty[] { offset.property, tiling.property })
            (property.specifiedMaterial, property.propertyName) = (material, "_MainTex");

        offset.OnTween(1);
        Assert.Equal((new Vector2(scale), new Vector2(offsetX, 0)), (tiling.current, offset.current));
    }

    [Fact]
    public void ABodyUnderAParentIsTweenedInItsFrameAndMovedAtTheNextFixedStep()
    {
        var parent = new SceneObject("parent") { Position = new(10, 0, 0) };
        var body = new SceneObject("body", parent) { Position = new(12, 0, 0) };
        body.Add<KinematicBody>();
        var position = body.Add<TweenRigidbodyPosition>();
        // World x 12 less the parent's 10 gives 2. Writing 3 below therefore means world x 13, and
        // the body stays at 12 until the fixed step.
        Assert.Equal(new Vector3(2, 0, 0), position.current);
        position.current = new(3, 0, 0);
        Assert.Equal(new Vector3(12, 0, 0), body.Position);
        GameLoop.Tick(0.02, draw: false);
        Assert.Equal(13, body.Position.X, 0.0001f);

        parent.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        body.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI * 2 / 3);
        var rotation = body.Add<TweenRigidbodyRotation>();
        // 120 degrees in the world less the parent's 90 leaves 30, which is pi / 6. The absolute
        // dot product is compared because a quaternion and its negative are the same rotation.
        Assert.Equal(1, MathF.Abs(Quaternion.Dot(rotation.current, Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 6))), 0.0001f);
        // 45 degrees within the parent's frame and the parent's 90 make 135 in the world, the 3/4
        // pi checked after the tick.
        rotation.current = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 4);
        GameLoop.Tick(0.02, draw: false);
        Assert.Equal(1, MathF.Abs(Quaternion.Dot(body.Rotation, Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI * 3 / 4))), 0.0001f);
    }

    // The ends are held to the path's length only while the mover has an open path, asked again at each write.
    [Fact]
    public void ADistanceAlongAPathIsHeldToAnOpenPathOnly()
    {
        var host = new SceneObject("cart");
        var mover = host.Add<MoveAlongPath>();
        var tween = host.Add<TweenPositionAlongPath>();
        (tween.to, tween.from) = (120, -5);
        Assert.Equal((120f, -5f), (tween.to, tween.from));

        var path = new SceneObject("rail").Add<CardinalPath>();
        path.SetNodes([Vector3.Zero, new(50, 0, 0), new(100, 0, 0)], isCircular: true);
        mover.path = path;
        // The path is closed here, so a distance beyond its length is kept as written. Once
        // circular is false, the next write is cut to the length.
        tween.to = 500;
        Assert.Equal(500, tween.to);
        path.circular = false;
        tween.to = 120;
        Assert.Equal(path.length, tween.to);
        tween.from = -5;
        Assert.Equal(0, tween.from);
    }

    // World placement between the two, past them beyond 0..1, with the local scale; nothing without both ends.
    [Fact]
    public void ATransformTweenCarriesPastItsEndsAndWaitsForBoth()
    {
        var from = new SceneObject("from");
        var to = new SceneObject("to") { Position = new(10, 0, 0), Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2), LocalScale = new(3, 3, 3) };
        var mover = new SceneObject("mover", new SceneObject("parent") { Position = new(0, 5, 0) });
        var tween = mover.Add(new TweenTransform { from = from, to = to });
        // The full turn between the ends is pi / 2, so factor 0.5 gives pi * 0.25 and 1.5 gives pi
        // * 0.75. The parent stands at y = 5, and a world y of 0 shows that the placement ignores
        // it.
        foreach (var (factor, turns) in new[] { (0.5f, 0.25f), (1.5f, 0.75f) })
        {
            tween.OnTween(factor);
            Assert.Equal(new Vector3(10 * factor, 0, 0), mover.Position);
            Assert.Equal(1, MathF.Abs(Quaternion.Dot(mover.Rotation, Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI * turns))), 0.0001f);
            Assert.Equal(new Vector3(1 + 2 * factor), mover.LocalScale);
        }

        tween.to = null;
        // With one end missing the call does nothing: the mover stays at x = 15, where factor 1.5
        // left it, and does not go to 0.
        tween.OnTween(0);
        Assert.Equal(new Vector3(15, 0, 0), mover.Position);
        tween.from = null;
        // Nothing is asserted after this: with both ends gone the call only has to return without
        // throwing.
        tween.SetFromToCurrent();
    }

    // A rotation tween that nobody has given ends holds its object unturned, rather than writing a rotation of zero.
    [Fact]
    public void ARotationTweenWithoutEndsLeavesItsObjectUnturned()
    {
        var tween = new SceneObject("turner") { Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1) }.Add<TweenRotation>();
        tween.OnTween(0.5f);
        // The object starts turned by one radian, so an identity rotation shows that the tween did
        // write.
        Assert.Equal(Quaternion.Identity, tween.Owner.Rotation);
    }
}
