namespace Whistlestop.Gameplay.World;

/// <summary>The names of the layers that the two cameras draw.</summary>
public static class RenderLayers
{
    public const string Default = "Default";
    public const string Level = "Level";
}
