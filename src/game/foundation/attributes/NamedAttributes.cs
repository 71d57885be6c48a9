namespace Whistlestop.Foundation.Attributes;

public sealed class IdAttribute : StringAttribute;

public sealed class NameAttribute : StringAttribute;

public sealed class DescriptionAttribute : StringAttribute;

public sealed class LevelAttribute : IntAttribute;

/// <summary>The icon of something owned or affordable.</summary>
public sealed class ActiveSpriteAttribute : SpriteAttribute;

/// <summary>The icon of something locked or out of reach.</summary>
public sealed class InactiveSpriteAttribute : SpriteAttribute;

/// <summary>Held by a character for as long as it hangs outside the train.</summary>
public sealed class HangAttribute : BoolAttribute;

public class SkinnedMeshRendererAttribute : RendererAttribute;
