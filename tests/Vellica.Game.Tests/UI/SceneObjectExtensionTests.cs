using Vellica.Drellwick;

namespace Vellica.Game.Tests.UI;

public sealed class SceneObjectExtensionTests : EngineTest
{
    private interface IMark;

    private class Marked : Component, IMark;

    private sealed class MarkedByItsBase : Marked;

    private sealed class Plain : Component;

    // Depth first, the object itself included: an early deep match wins over a later shallow one, and names are matched exactly.
    [Fact]
    public void ADeepSearchTakesTheFirstInDepthFirstOrder()
    {
        var top = new SceneObject("A").Spawn();
        var deep = new SceneObject("X", new SceneObject("B", top));
        var shallow = new SceneObject("X", top);
        var hidden = new SceneObject("X", top);
        hidden.SetActive(false);

        Assert.Same(deep, top.FindDeep("X", includeInactive: false));
        Assert.Same(top, top.FindDeep("A", includeInactive: false));
        Assert.Null(top.FindDeep("x", includeInactive: true));
        Assert.Equal([deep, shallow], top.FindDeepAll("X", includeInactive: false));
        Assert.Equal([deep, shallow, hidden], top.FindDeepAll("X", includeInactive: true));
        Assert.Empty(top.FindDeepAll("Y", includeInactive: true));
    }

    // The forms that take a component keep the world position; the object-to-object form is the tree's own, which keeps the
    // local position that every screen places its objects by.
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void AnyFormOfReparentingKeepsTheWorldPosition(bool childAsComponent, bool parentAsComponent)
    {
        var child = new SceneObject("Child", new SceneObject("Old") { LocalPosition = new(5, 0, 0) }) { LocalPosition = new(5, 0, 0) };
        var parent = new SceneObject("New") { LocalPosition = new(2, 0, 0) };
        var (childPart, parentPart) = (child.Add<Plain>(), parent.Add<Plain>());

        if (!childAsComponent)
            child.SetParent(parentPart);
        else if (parentAsComponent)
            childPart.SetParent(parentPart);
        else
            childPart.SetParent(parent);

        Assert.Same(parent, child.Parent);
        Assert.Equal((new Vector3(10, 0, 0), new Vector3(8, 0, 0)), (child.Position, child.LocalPosition));
    }

    // An interface inherited through a base class counts; an inactive child is passed over; a class is refused.
    [Fact]
    public void InterfacesAreFoundInComponentOrderAndOnlyForAnInterface()
    {
        var holder = new SceneObject("Holder").Spawn();
        var (first, _, last) = (holder.Add<MarkedByItsBase>(), holder.Add<Plain>(), holder.Add<Marked>());
        var shown = new SceneObject("Shown", holder).Add<Marked>();
        var hidden = new SceneObject("Hidden", holder);
        hidden.Add<Marked>();
        hidden.SetActive(false);

        Assert.Equal([first, last], holder.GetInterfaces<IMark>());
        Assert.Equal([first, last, shown], holder.GetInterfacesInChildren<IMark>());
        Assert.Same(first, holder.GetInterface<IMark>());
        Assert.Equal("Specified type is not an interface!", Assert.Throws<ArgumentException>(holder.GetInterfaces<Plain>).Message);
    }
}
