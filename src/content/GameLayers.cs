namespace Whistlestop.Content;

public static class GameLayers
{
    /// <summary>Drawn by the main camera: the train, whoever is on it, and the scenery.</summary>
    public const int Default = 0;

    /// <summary>Drawn by the level camera and laid over the main image: the stop and whoever is in it.</summary>
    public const int Level = 1;

    /// <summary>World-space widgets that must always show.</summary>
    public const int Overlay = 2;

    public const int Survivor = 3;
    public const int Raiders = 4;
    public const int Pickups = 5;

    /// <summary>Floors and walls: they stop feet, bullets and sight.</summary>
    public const int Solid = 6;

    /// <summary>Stairs volumes for everyone. The movement's probe looks on this layer alone.</summary>
    public const int Stairs = 7;

    /// <summary>Volumes that notice only the survivor: stations, doors, checkpoints.</summary>
    public const int SurvivorSensors = 8;

    /// <summary>Volumes that notice the survivor and the raiders.</summary>
    public const int CharacterSensors = 9;

    /// <summary>Stops sight and bullets, but not feet.</summary>
    public const int Screens = 10;

    /// <summary>Stops feet, loot and bodies, but neither sight nor bullets.</summary>
    public const int Fences = 11;

    public const int Ragdolls = 12;

    /// <summary>Stops the survivor's feet and nothing else.</summary>
    public const int Guides = 13;

    /// <summary>What hides a raider from the gun.</summary>
    public static readonly LayerMask Cover = LayerMask.Of(Solid, Screens);

    public static void Define(LayerTable layers)
    {
        layers.Define(nameof(Level), Level);
        layers.TouchOnly(
            (Survivor, Solid), (Survivor, Fences), (Survivor, Stairs), (Survivor, CharacterSensors),
            (Survivor, SurvivorSensors), (Survivor, Guides),
            (Raiders, Solid), (Raiders, Fences), (Raiders, Stairs), (Raiders, CharacterSensors),
            (Pickups, Solid), (Pickups, Fences),
            (Ragdolls, Solid), (Ragdolls, Fences));
    }
}
