/*
 * Checks when components hear their hooks, delayed calls and tasks as nodes are shown, hidden,
 * destroyed or carried through scene loads. A Probe writes a word for each hook into a list, and
 * the tests compare that list with the expected order. Nodes are built first and hear nothing
 * until they are appended to the persistent root or a loaded scene comes in. Step and Run then let
 * time pass.
 */
using Morvatch.Engine.Nodes;
using Morvatch.Engine.Timing;
using Morvatch.Tests;

namespace Morvatch.Engine.Tests;

public sealed class LifeCycleTests : StageTest
{
    /// <summary>
    /// xUnit makes a new object for each test, so the list starts empty every time.
    /// </summary>
    private readonly List<string> heard = [];

    private Node Root => Stage.Scenes.Persistent.Root;

    [Fact]
    public void HooksFireInOrderAndOnlyOnARealChange()
    {
        Probe probe = Node.With(new Probe(heard));
        var parent = new Node("", probe);
        Assert.Empty(heard);

        // Several of these calls change nothing and must stay silent: showing a parent already
        // shown, hiding the probe under a hidden parent, showing that parent while the probe
        // itself is hidden, and destroying twice. Start comes once only, although the probe is
        // enabled twice.
        Root.Append(parent);
        parent.SetActive(true);
        Step();
        parent.SetActive(false);
        probe.SetActive(false);
        parent.SetActive(true);
        probe.SetActive(true);
        parent.Destroy();
        parent.Destroy();

        Assert.Equal("create enable start tick frame disable enable disable destroy", string.Join(' ', heard));
    }

    [Fact]
    public void ANodeThatWasNeverActiveHearsNothingAndOneThatHidesItselfIsNotEnabled()
    {
        Probe shy = Node.With(new Probe(heard));
        // The probe hides itself inside its create hook, before enable is due. It then hears
        // neither enable nor disable, but still its destroy.
        shy.Created = () => shy.SetActive(false);
        Root.Append(Node.With(new Probe(heard)).Hidden(), shy);
        Step();
        Root.DestroyChildren();

        Assert.Equal(["create", "destroy"], heard);
    }

    [Fact]
    public void AHandlerThatThrowsIsLoggedAndTheFrameGoesOn()
    {
        // The broken probe writes to a list of its own, so what is heard comes from its sibling
        // alone.
        Probe broken = Node.With(new Probe([]) { Created = () => throw new InvalidOperationException("broken") });

        string[] errors = LoggedErrors.During(() => Root.Append(new Node("", broken, Node.With(new Probe(heard)))));

        Assert.Contains("broken", Assert.Single(errors), StringComparison.Ordinal);
        Assert.Equal(["create", "enable"], heard);
    }

    [Fact]
    public void ALayoutThatThrowsDoesNotCostThePicture()
    {
        // Zero columns make the layout divide by zero while the stage composes; the exception must
        // end up in the log and not leave Compose.
        Root.Append(Node.With(new Widgets.GridLayout(columns: 0, pitch: default)));

        string[] errors = LoggedErrors.During(() => Stage.Compose());

        Assert.Contains(nameof(DivideByZeroException), Assert.Single(errors), StringComparison.Ordinal);
    }

    [Fact]
    public void ASceneLoadWaitsForTheFramesEndAndSparesWhatIsKept()
    {
        Stage.Scenes.Register("first", () => new Node("", Node.With(new Probe(heard)), new Node("kept")));
        Stage.Scenes.Register("over", () => new Node());
        Stage.Scenes.Register("second", () => new Node());
        Stage.Scenes.Load("first");
        // Load only asks for the scene; its tree is built and heard from in the step that follows.
        Assert.Empty(heard);
        Step();
        // The node is taken out of the first scene here, so the later load destroys the probe
        // beside it but not this node.
        Stage.Scenes.FindNode("kept")!.KeepAcrossScenes();

        Stage.Scenes.LoadAdditive("over");
        Step();
        Assert.Equal(["first", "over"], Stage.Scenes.All.Select(scene => scene.Name));
        Assert.DoesNotContain("disable", heard);

        Stage.Scenes.Load("second");
        Step();
        Assert.Equal(["disable", "destroy"], heard[^2..]);
        Assert.Equal("second", Assert.Single(Stage.Scenes.All).Name);
        Assert.True(Stage.Scenes.FindNode("kept")!.IsActive);
    }

    [Fact]
    public void DelayedCallsFireOnHiddenNodesInOrderUntilCancelledOrDestroyed()
    {
        Probe probe = Node.With(new Probe(heard)).Hidden();
        Root.Append(probe);
        // Calls due at the same time fire in the order they were asked for, here tock before tap,
        // while the later call with no delay comes before both. An unknown name costs nothing but
        // its own call.
        probe.CallLater(nameof(Probe.Tock), 0.5f);
        probe.CallLater(nameof(Probe.Tap), 0.5f);
        probe.CallLater(nameof(Probe.Tap), 0);
        probe.CallLater("NoSuchMethod", 0);
        Assert.Empty(heard);
        Run(0.5f);
        Assert.Equal(["tap", "tock", "tap"], heard);

        heard.Clear();
        // Two seconds give tap and tock twice. With tap cancelled the third second gives tock
        // alone, and after the destruction nothing more comes.
        probe.CallRepeating(nameof(Probe.Tap), 1, 1);
        probe.CallRepeating(nameof(Probe.Tock), 1, 1);
        Run(2);
        probe.CancelCalls(nameof(Probe.Tap));
        Run(1);
        probe.Node.Destroy();
        Run(2);
        Assert.Equal("tap tock tap tock tock", string.Join(' ', heard));
    }

    [Fact]
    public void ATaskEndsWithEvenABriefDeactivationUnlessItBelongsToTheScene()
    {
        Probe probe = Node.With(new Probe([]));
        Root.Append(probe);
        // The task runs up to its first wait at once: it is ended before any time passes, and
        // still its beginning is heard.
        probe.StartTask(Steps("node"));
        Stage.Scenes.Persistent.StartTask(Steps("scene"));

        probe.SetActive(false);
        probe.SetActive(true);
        Run(1);

        Assert.Equal(["node began", "scene began", "scene ended"], heard);

        IEnumerable<Wait> Steps(string name)
        {
            heard.Add($"{name} began");
            yield return Wait.Seconds(1);
            heard.Add($"{name} ended");
        }
    }

    private sealed class Probe(List<string> heard) : Component
    {
        public Action? Created { get; set; }

        public void Tap() => heard.Add("tap");

        public void Tock() => heard.Add("tock");

        protected override void OnCreate()
        {
            // The word is written before the handler runs, so it stands in the list even if the
            // handler throws or hides the node.
            heard.Add("create");
            Created?.Invoke();
        }

        protected override void OnEnable() => heard.Add("enable");

        protected override void OnStart() => heard.Add("start");

        protected override void OnTick() => heard.Add("tick");

        protected override void OnFrame() => heard.Add("frame");

        protected override void OnDisable() => heard.Add("disable");

        protected override void OnDestroy() => heard.Add("destroy");
    }
}
