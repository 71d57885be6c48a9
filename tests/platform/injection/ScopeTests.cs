/*
 * Checks how a dependency scope builds entry points and injects the components of scenes and
 * instances. The constructor registers one string list as an instance, and the private classes
 * below receive it by injection and write to it when they are constructed, initialized or created.
 * The order of words in that journal is therefore the order of calls that a test compares.
 */
using Whistlestop.Platform.Injection;

namespace Whistlestop.Tests.Platform.Injection;

public sealed class ScopeTests : IDisposable
{
    private readonly Sandbox _sandbox = new();
    private readonly List<string> _journal = [];
    private readonly ScopeBuilder _builder;

    public ScopeTests()
    {
        _builder = new ScopeBuilder(_sandbox.Engine);
        _builder.RegisterInstance(_journal);
    }

    public void Dispose() => _sandbox.Dispose();

    [Fact]
    public void Entry_points_run_in_registration_order_with_their_own_parameters_past_one_that_fails()
    {
        // The name goes to the constructor and the flag to the injected method, so parameters have
        // to reach both.
        _builder.RegisterEntryPoint<Guard>().WithParameter("name", "guard").WithParameter("flag", "green");
        _builder.RegisterEntryPoint<Saboteur>();
        _builder.RegisterEntryPoint<Driver>().WithParameter("name", "driver");

        using var scope = _builder.Build();

        // The journal is full without a step, because Build itself runs the entry points. "green"
        // precedes "guard" since injected methods run before Initialize, and the failure in
        // between costs one logged error.
        Assert.Equal(["green", "guard", "driver"], _journal);
        Assert.Single(_sandbox.TakeErrors());
        Assert.Same(scope.Resolve<Guard>(), scope.Resolve<Driver>().Guard);
    }

    [Fact]
    public void A_scene_is_injected_once_before_its_creation_base_classes_first_and_inactive_objects_too()
    {
        using var scope = _builder.Build();

        var scene = _sandbox.Engine.Scenes.Load(new SceneRecipe("Halt", scene =>
        {
            scene.AddRoot("Shown").Add(new Lamp());
            scene.AddRoot("Hidden").Add(new Lamp()).SceneObject.SetActive(false);
        }));
        // The scene was already injected while loading, so this second pass must add nothing to
        // the journal.
        scope.InjectTree(scene.Roots[0]);

        Assert.Equal(["fitting", "lamp", "fitting", "lamp", "created"], _journal);
    }

    [Theory]
    [InlineData(false, "")]
    [InlineData(true, "fitting lamp created")]
    public void An_instance_is_injected_first_only_if_its_recipe_asks(bool injectsFirst, string expected)
    {
        using var scope = _builder.Build();

        // Without injection first, Journal is still null when Created runs, so the
        // null-conditional call writes nothing and the expected text is empty.
        _sandbox.Engine.Scenes.Instantiate(
            new Template<Lamp>("Lamp", root => root.Add(new Lamp())) { InjectsFirst = injectsFirst });

        Assert.Equal(expected, string.Join(' ', _journal));
    }

    private sealed class Guard(List<string> journal, string name) : IInitializable
    {
        [Inject]
        public void Construct(string flag) => journal.Add(flag);

        public void Initialize() => journal.Add(name);
    }

    private sealed class Driver(List<string> journal, Guard guard, string name) : IInitializable
    {
        public Guard Guard => guard;

        public void Initialize() => journal.Add(name);
    }

    private sealed class Saboteur : IInitializable
    {
        public void Initialize() => throw new InvalidOperationException();
    }

    private abstract class Fitting : Component
    {
        /// <summary>
        /// Null until Construct has run, which is why Lamp reaches it with a null check.
        /// </summary>
        protected List<string>? Journal { get; private set; }

        [Inject]
        public void Construct(List<string> journal) => (Journal = journal).Add("fitting");
    }

    private sealed class Lamp : Fitting
    {
        /// <summary>
        /// An overload of the base method, not an override: both run, and the base one must come
        /// first to set Journal.
        /// </summary>
        [Inject]
        public void Construct() => Journal?.Add("lamp");

        protected override void Created() => Journal?.Add("created");
    }
}
