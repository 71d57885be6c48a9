/*
 * Checks that a catalogue of templates and scenes hands out its entries through operations that
 * finish on a later frame, and that a failure stays within its operation and the log. Each test
 * runs in a sandbox engine of its own, whose catalogue the constructor fills with the two shared
 * recipes. A test makes its request, steps the sandbox, and then compares the operation with what
 * is in the scene.
 */
using Whistlestop.Platform.Assets;
using Whistlestop.Platform.Audio;

namespace Whistlestop.Tests.Platform.Assets;

public sealed class CatalogueTests : IDisposable
{
    private static readonly Template<Probe> Crate = new("Crate", root => root.Add(new Probe()));
    private static readonly SceneRecipe Siding = new("Siding", scene => scene.AddRoot("Buffer").Add(new Probe()));

    private readonly Sandbox _sandbox = new();

    public CatalogueTests() => Catalogue.Add(Crate, Siding);

    private Catalogue Catalogue => _sandbox.Engine.Catalogue;

    public void Dispose() => _sandbox.Dispose();

    [Fact]
    public void An_instance_arrives_on_a_later_frame_even_in_a_pause_and_goes_when_released()
    {
        var parent = _sandbox.Spawn(root => root);
        // A scale of zero pauses the clock, so the step below shows that instantiation does not
        // wait for scaled time.
        _sandbox.Engine.Clock.Scale = 0;

        var operation = Catalogue.Instantiate(AssetReference.To(Crate), parent.Transform);
        Assert.False(operation.IsDone);
        _sandbox.Step();
        Assert.Same(operation.Result, Assert.Single(parent.Children));

        Catalogue.ReleaseInstance(operation.Result);
        _sandbox.Step();
        Assert.Empty(parent.Children);
    }

    [Fact]
    public void An_instance_whose_parent_has_gone_meanwhile_is_not_left_behind()
    {
        var level = _sandbox.Engine.Scenes.Load(Siding);

        var operation = Catalogue.Instantiate(AssetReference.To(Crate), level.Roots[0].Transform);
        // The parent goes after the request but before the step that would complete it.
        _sandbox.Engine.Scenes.Unload(level);
        _sandbox.Step();

        Assert.False(operation.Result.Exists());
    }

    [Fact]
    public void A_scene_shows_progress_comes_alive_only_at_the_end_and_unloads_once()
    {
        var load = Catalogue.LoadScene(AssetReference.To(Siding), LoadSceneMode.Additive);
        _sandbox.Step();
        // One step has to leave the load strictly between start and finish, with no scene open
        // yet.
        Assert.InRange(load.Progress, 0.01f, 0.99f);
        Assert.Empty(_sandbox.Engine.Scenes.Open);

        _sandbox.RunUntil(() => load.IsDone);
        var probe = Assert.Single(_sandbox.Engine.Scenes.FindAll<Probe>());

        var first = Catalogue.UnloadScene(AssetReference.To(Siding));
        // Both requests are made before the next step, yet the first succeeds and the second
        // fails, in its Error as well as in the log.
        var second = Catalogue.UnloadScene(AssetReference.To(Siding));
        _sandbox.Step();
        Assert.False(probe.Exists());
        Assert.Null(first.Error);
        Assert.NotNull(second.Error);
        Assert.Contains("Siding is not loaded", Assert.Single(_sandbox.TakeErrors()));
    }

    [Fact]
    public void A_missing_or_mistyped_entry_fails_its_operation_and_not_the_frame_and_is_logged()
    {
        var whistle = new AudioClip("Whistle", 1, () => new float[AudioClip.SampleRate]);
        // Three ways to fail: a clip that was never added, a key that is not registered, and a
        // scene recipe asked for as a template.
        Operation[] operations =
        [
            Catalogue.Load<AudioClip>(AssetReference.To(whistle)),
            Catalogue.Instantiate(new AssetReference("nothing"), parent: null),
            Catalogue.Load<Template>(AssetReference.To(Siding)),
        ];

        _sandbox.Step();

        Assert.All(operations, operation => Assert.True(operation is { IsDone: true, Error: not null }));
        Assert.Collection(
            _sandbox.TakeErrors(),
            error => Assert.Matches("^[0-9a-f]{32}: .*KeyNotFoundException: .*AudioClip", error),
            error => Assert.Matches("^nothing: .*KeyNotFoundException: .*Template", error),
            error => Assert.StartsWith("Siding: ", error));
    }
}
