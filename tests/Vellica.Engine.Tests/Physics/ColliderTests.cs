/*
 * Casts a ray at each collider shape and compares the hit with a distance worked out by geometry.
 */
using Vellica.Engine.Physics;

namespace Vellica.Engine.Tests.Physics;

public sealed class ColliderTests : EngineTest
{
    // The shapes stand at z = 10, doubled in size, and the ray runs along +z.
    [Theory]
    [InlineData(typeof(BoxCollider), 0, 0.9f, 9f)]
    [InlineData(typeof(BoxCollider), 0, 1.1f, null)]
    [InlineData(typeof(SphereCollider), 0, 0.6f, 9.2f)]
    [InlineData(typeof(CapsuleCollider), 0, 0.9f, 9f)]
    [InlineData(typeof(CapsuleCollider), 0, 1.6f, 9.2f)]
    [InlineData(typeof(CapsuleCollider), 90, 0, 8f)]
    [InlineData(typeof(PlaneCollider), 90, 50, 10f)]
    [InlineData(typeof(PlaneCollider), 0, 1, null)]
    public void ARayMeetsAShapeAtItsSurface(Type shape, float pitch, float height, float? distance)
    {
        // Doubling gives the sphere a radius of 1: at height 0.6 its surface lies sqrt(1 - 0.36) =
        // 0.8 before the centre, so at 9.2.
        new SceneObject("shape") { Position = new(0, 0, 10), LocalScale = new(2), LocalEulerAngles = new(pitch, 0, 0) }
            .Add(shape);
        var ray = new Ray(new Vector3(0, height, 0), Vector3.UnitZ);

        Assert.Equal(distance, Colliders.Raycast(ray, out var hit) ? MathF.Round(hit.Distance, 3) : null);
        // The nearest surface is at 8, beyond 5; mask 2 selects layer 1 alone.
        Assert.False(Colliders.Raycast(ray, out _, maxDistance: 5) || Colliders.Raycast(ray, out _, layerMask: 2));
    }
}
