namespace Whistlestop.Platform.Scenes;

/// <summary>A component's callbacks, each under the name of its method.</summary>
[Flags]
internal enum Step
{
    None = 0,
    Created = 1 << 0,
    Enabled = 1 << 1,
    Started = 1 << 2,
    PhysicsStep = 1 << 3,
    FrameStep = 1 << 4,
    AfterFrame = 1 << 5,
    Disabled = 1 << 6,
    Destroyed = 1 << 7,
    HierarchyChanged = 1 << 8,
    TriggerEntered = 1 << 9,
    TriggerStayed = 1 << 10,
    TriggerExited = 1 << 11,
    TriggerLost = 1 << 12,
}
