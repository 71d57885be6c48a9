/*
 * Checks that DataManager passes published objects on to consumers by type and id. Publish stores
 * a new scene object, Listen follows "Gate", and Heard logs the calls in order. Following calls
 * back at once, with null if there is nothing to give, so the order of Publish and Listen decides
 * what is heard.
 */
using Whistlestop.Foundation.Data;

namespace Whistlestop.Tests.Foundation;

public sealed class RegistryTests : IDisposable
{
    private readonly Sandbox _sandbox = new();
    private readonly DataManager _registry = new();

    public void Dispose() => _sandbox.Dispose();

    [Fact]
    public void A_consumer_gets_the_first_object_and_then_each_later_one_of_its_type_and_id()
    {
        var early = Listen();
        var (first, second) = (Publish("Gate"), Publish("Gate"));
        Publish("gate");
        _registry.SetData<Transform>("Gate", first.Transform);

        // "gate" differs in case and the Transform in type, so neither is heard.
        Assert.Equal([null, first, second], early.Heard);
        Assert.Equal([first], Listen().Heard);
    }

    [Fact]
    public void Destroyed_objects_are_not_handed_out_and_destroyed_consumers_not_called()
    {
        var (old, gone) = (Publish("Gate"), Listen());
        old.Destroy();
        gone.SceneObject.Destroy();
        _sandbox.Step();

        var late = Listen();
        var fresh = Publish("Gate");

        // The destroyed object counts as absent, hence the null. The destroyed listener heard only
        // what was there when it began.
        Assert.Equal([null, fresh], late.Heard);
        Assert.Equal([old], gone.Heard);
    }

    private SceneObject Publish(string id)
    {
        var published = _sandbox.Spawn(root => root);
        _registry.SetData<SceneObject>(id, published);
        return published;
    }

    private Listener Listen()
    {
        var listener = _sandbox.Spawn(root => root.Add(new Listener()));
        _registry.Follow<SceneObject>("Gate", listener.Hear);
        return listener;
    }

    private sealed class Listener : Component
    {
        public List<EngineObject?> Heard { get; } = [];

        public void Hear(EngineObject? value) => Heard.Add(value);
    }
}
