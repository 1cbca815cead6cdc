/*
 * Checks how scene objects and their components live: the order of lifecycle calls, the order of
 * updates, what a clone points at and how placement is worked out. The private Probe component
 * writes its lifecycle calls into the static list Calls as "name.Method", and tests compare that
 * list with an expected sequence. The list is shared by all probes, so the constructor, which
 * xUnit runs anew before each test, empties it.
 */
namespace Vellica.Engine.Tests.Scene;

public sealed class SceneObjectTests : EngineTest
{
    private static readonly List<string> Calls = [];

    public SceneObjectTests() => Calls.Clear();

    [Fact]
    public void ComponentsWakeAtFirstActivationAndDieAtTheEndOfTheFrame()
    {
        var root = new SceneObject("root");
        root.SetActive(false);
        var probe = new SceneObject("a", root).Add<Probe>();
        new SceneObject("b", root).Add<Probe>();
        Assert.Empty(Calls);

        // Destroy is asked for before any frame has run, yet both probes still get Start and
        // Update in that frame, and are disabled and destroyed after it.
        root.SetActive(true);
        root.Destroy();
        // The local holds the same reference throughout, so this turning true after the frame
        // means that the equality operator counts a destroyed component as null.
        Assert.False(probe == null);
        Frames();

        Assert.Equal(
            "a.Awake a.Enable b.Awake b.Enable a.Start b.Start a.Update b.Update a.Disable b.Disable a.Destroy b.Destroy",
            string.Join(' ', Calls));
        Assert.True(probe == null);
        Assert.Empty(World.Roots);
    }

    [Fact]
    public void UpdatesFollowTheOrderOfEnablingAndSurviveAFailure()
    {
        var first = new SceneObject("a").Add<Probe>();
        new SceneObject("b").Add(new Probe { Fails = true });
        // Switching off and on again moves a behind b, although a was made first. So b updates and
        // throws before a, and a's entry in Calls shows that the failure did not end the round.
        first.Enabled = false;
        first.Enabled = true;
        Frames();

        Assert.Equal(["b.Update", "a.Update"], Calls[^2..]);
        Assert.Single(Errors);
        Errors.Clear();
    }

    [Fact]
    public void ACloneAimsItsReferencesAndBoundHandlersAtItself()
    {
        var outside = new SceneObject("outside");
        var original = new SceneObject("row").Add<Probe>();
        var child = new SceneObject("child", original.Owner);
        // One link points inside the cloned tree and one outside it: the first must become the
        // copy's own child, the second must stay as it is.
        original.Links.AddRange([child, outside]);
        original.Slot = (7, child);
        // A bound handler is handed its probe as an argument and captures nothing, so the copy can
        // be passed in its place. The plain listener below is not carried over to the copy.
        original.Clicked.Bind(original, static probe => probe.Clicks++);
        original.Clicked.AddListener(() => Calls.Add("listener"));

        var copy = original.Clone();
        copy.Clicked.Invoke();

        Assert.Equal("row(Clone)", copy.Name);
        Assert.Equal([copy.Owner.Children[0], outside], copy.Links);
        Assert.Equal((7, copy.Owner.Children[0]), copy.Slot);
        Assert.Equal((0, 1), (original.Clicks, copy.Clicks));
        Assert.DoesNotContain("listener", Calls);
    }

    [Fact]
    public void PlacementIsLeftHandedAndSurvivesReparenting()
    {
        var parent = new SceneObject("parent") { LocalEulerAngles = new(0, 90, 0), LocalScale = new(2) };
        var child = new SceneObject("child", parent) { LocalPosition = Vector3.UnitZ };
        // A quarter turn about Y takes +Z to +X, and the parent's scale doubles it: (0, 0, 1)
        // becomes (2, 0, 0).
        Near(new(2, 0, 0), child.Position);

        child.SetParent(null, keepWorldPlacement: true);
        Near(new(2, 0, 0), child.LocalPosition);
        Near(new(2), child.LocalScale);

        child.LocalEulerAngles = new(-20, 200, -30);
        // Angles read back between 0 and 360, so -20 comes back as 340 and -30 as 330.
        Near(new(340, 200, 330), child.LocalEulerAngles);

        // With no scale left, the direction must come from the rotation alone. The child stands at
        // (2, 0, 0), so the target lies along -Z.
        child.LocalScale = Vector3.Zero;
        child.LookAt(new Vector3(2, 0, -5));
        Near(-Vector3.UnitZ, child.Forward);
    }

    private static void Near(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"{actual}");

    private sealed class Probe : Component
    {
        public readonly List<SceneObject> Links = [];
        public (int Number, SceneObject? Target) Slot;
        public bool Fails;
        public int Clicks;

        public Signal Clicked { get; } = new();

        protected override void Awake() => Calls.Add($"{Name}.Awake");

        protected override void OnEnable() => Calls.Add($"{Name}.Enable");

        protected override void Start() => Calls.Add($"{Name}.Start");

        protected override void Update()
        {
            // Noted before the throw, so that a failing update still shows in Calls.
            Calls.Add($"{Name}.Update");
            if (Fails)
                throw new InvalidOperationException();
        }

        protected override void OnDisable() => Calls.Add($"{Name}.Disable");

        protected override void OnDestroy() => Calls.Add($"{Name}.Destroy");
    }
}
