namespace Whistlestop.Platform.Physics;

public abstract class Collider : Component;
