using Whistlestop.Foundation.Attributes;

namespace Whistlestop.Gameplay.Attributes;

/// <summary>The id of the weapon in hand.</summary>
public sealed class WeaponAttribute : StringAttribute;

/// <summary>Of one bullet or one blow. The fraction is dropped where it is dealt.</summary>
public sealed class DamageAttribute : FloatAttribute;

/// <summary>Shots a second.</summary>
public sealed class FireRateAttribute : FloatAttribute;

/// <summary>Multiplies the character's base speed.</summary>
public sealed class SpeedAttribute : FloatAttribute;

/// <summary>How fast the crowbar swing plays.</summary>
public sealed class CrowbarSpeed : FloatAttribute;

/// <summary>Divides the time that a search takes.</summary>
public sealed class SearchingSpeed : FloatAttribute;

/// <summary>The z that a character is pulled to.</summary>
public sealed class DepthAttribute : FloatAttribute
{
    public const float OnTrain = 0;
    public const float InLevel = -4.74f;
}

public sealed class FloorAttribute : IntAttribute
{
    public const int OnTrain = 1;

    /// <summary>Whether a level trigger has assigned the floor yet.</summary>
    public bool Initialized { get; set; }
}
