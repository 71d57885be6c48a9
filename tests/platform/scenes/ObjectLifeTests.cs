/*
 * Pins down the order in which components are created, enabled, started, stepped, disabled and
 * destroyed, and what may happen to the tree meanwhile. Two probes write their callbacks into one
 * shared journal, and a test can hook its own action to a callback with On. Take returns the
 * entries since the last Take, optionally just the named steps, so each expected string shows the
 * order across both objects. Most tests begin with SpawnParentAndChild, which empties the journal
 * after the setup.
 */
using Whistlestop.Platform.Assets;

namespace Whistlestop.Tests.Platform.Scenes;

public sealed class ObjectLifeTests : IDisposable
{
    /// <summary>
    /// Passed to Take to leave the per-frame entries out of the comparison.
    /// </summary>
    private static readonly string[] LifeSteps = ["created", "enabled", "started", "disabled", "destroyed"];

    private readonly Sandbox _sandbox = new();
    private readonly Probe _a;
    private readonly Probe _b;

    public ObjectLifeTests()
    {
        _a = new Probe(prefix: "a.");
        // Sharing the journal of _a is what makes the order between the two probes visible;
        // _a.Take() therefore returns the entries of both.
        _b = new Probe(_a.Journal, "b.");
    }

    public void Dispose() => _sandbox.Dispose();

    [Fact]
    public void A_scene_is_created_whole_before_any_of_it_is_enabled()
    {
        _sandbox.Engine.Scenes.Load(new SceneRecipe("Two roots", scene =>
        {
            scene.AddRoot("A").Add(_a);
            scene.AddRoot("B").Add(_b);
        }));

        Assert.Equal("a.created b.created a.enabled b.enabled", _a.Take());
    }

    [Fact]
    public void Creation_waits_for_the_first_activation_and_like_the_start_happens_once()
    {
        var root = _sandbox.Spawn(root =>
        {
            root.AddChild("B").Add(_b);
            // Switched off after the probe was added, yet inside the recipe, so adding a component
            // must not create it on the spot.
            root.SetActive(false);
            return root;
        });
        _sandbox.Step();
        Assert.Equal("", _a.Take());

        // On gives created, enabled and started, off gives disabled, and the second on gives just
        // enabled.
        foreach (var isActive in new[] { true, false, true })
        {
            root.SetActive(isActive);
            _sandbox.Step();
        }

        Assert.Equal("b.created b.enabled b.started b.disabled b.enabled", _a.Take(LifeSteps));
    }

    [Fact]
    public void Destruction_takes_the_whole_tree_once_at_the_end_of_the_frame()
    {
        SpawnParentAndChild();

        _a.SceneObject.Destroy();
        // The child is already doomed with its parent; asking again must not produce a second pair
        // of entries.
        _b.SceneObject.Destroy();
        Assert.True(_b.Exists());
        _sandbox.Step();

        // The whole tree is disabled before any of it is destroyed, with the parent ahead of the
        // child in both rounds.
        Assert.Equal("a.disabled b.disabled a.destroyed b.destroyed", _a.Take("disabled", "destroyed"));
        Assert.False(_b.Exists() || _b.SceneObject.Exists() || _b.Transform.Exists());
    }

    [Fact]
    public void An_exception_is_logged_with_the_object_and_ends_only_that_call()
    {
        SpawnParentAndChild();
        _a.On("frame", () => throw new InvalidOperationException("derailed"));

        _sandbox.Step();

        // The throwing frame callback costs neither the other probe its frame nor the thrower its
        // own later step.
        Assert.Equal("a.frame b.frame a.after b.after", _a.Take("frame", "after"));
        Assert.Matches("Parent.*derailed", Assert.Single(_sandbox.TakeErrors()));
    }

    [Fact]
    public void An_object_deactivated_earlier_in_the_frame_gets_no_further_step()
    {
        SpawnParentAndChild();
        _a.On("frame", () => _b.SceneObject.SetActive(false));

        _sandbox.Step();

        // The child is disabled in the middle of the parent's callback, so both its frame and its
        // after are missing.
        Assert.Equal("a.frame b.disabled a.after", _a.Take("frame", "after", "disabled"));
    }

    [Theory]
    [InlineData("created")]
    [InlineData("enabled")]
    [InlineData("started")]
    [InlineData("frame")]
    [InlineData("reparented")]
    [InlineData("disabled")]
    [InlineData("destroyed")]
    public void The_tree_may_be_changed_from_any_callback(string step)
    {
        var shelter = _sandbox.Spawn(root => root);
        _a.On(step, () =>
        {
            _a.SceneObject.Add(new Probe());
            _a.SceneObject.AddChild("Newcomer").Add(new Probe());
            // For the last two cases the parent's destruction is already under way, and at
            // "destroyed" the child has been disabled too. Moving it out must still save it and
            // leave it live.
            _b.SceneObject.SetParent(shelter.Transform);
        });

        SpawnParentAndChild();
        _sandbox.Step();
        _a.SceneObject.Destroy();
        _sandbox.Step();

        Assert.True(_b.Exists() && _b.IsLive);
        Assert.Same(shelter, _b.SceneObject.Parent);
    }

    [Fact]
    public void A_single_load_takes_everything_but_the_survivors_and_says_that_it_is_unloading()
    {
        var second = new SceneRecipe("Second", _ => { });
        _sandbox.Engine.Catalogue.Add(second);
        _sandbox.Engine.Scenes.Load(new SceneRecipe("First", _ => { }));
        SpawnParentAndChild();
        // The child hangs under a parent that the load removes, so surviving has to take it out of
        // that parent's fate.
        _b.SceneObject.SurviveSceneLoads();
        var wasUnloading = false;
        // Read inside the callback, because what counts is the value a component sees while it is
        // being disabled.
        _a.On("disabled", () => wasUnloading = _a.IsUnloading);

        var load = _sandbox.Engine.Catalogue.LoadScene(AssetReference.To(second), LoadSceneMode.Single);
        _sandbox.RunUntil(() => load.IsDone);

        Assert.Equal("a.disabled a.destroyed", _a.Take("disabled", "destroyed"));
        Assert.True(wasUnloading);
        Assert.Same(load.Result, _sandbox.Engine.Scenes.Active);
    }

    /// <summary>
    /// Puts _a on the parent and _b on its child. The child's probe is added first, so a
    /// parent-first order in the tests comes from the tree and not from the order of adding. The
    /// final Take throws away the entries of the setup.
    /// </summary>
    private void SpawnParentAndChild()
    {
        _sandbox.Engine.Scenes.Instantiate(new Template<Probe>("Parent", root =>
        {
            root.AddChild("Child").Add(_b);
            return root.Add(_a);
        }));
        _a.Take();
    }
}
