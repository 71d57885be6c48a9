namespace Whistlestop.Platform.Physics;

public sealed class PhysicsWorld : IDisposable
{
    internal PhysicsWorld(Engine engine) => _ = engine;

    public void Dispose()
    {
    }

    internal void Step()
    {
    }
}
