using Whistlestop.Foundation.Attributes;
using Whistlestop.Platform.Rendering;
using Whistlestop.Progression.Missions;

namespace Whistlestop.Content.Stops.Kit;

/// <summary>How a mission step is put to the player.</summary>
/// <param name="Text">For the mission panel.</param>
/// <param name="Line">What the survivor says when the step starts.</param>
public sealed record Briefing(Sprite Icon, string Text, string? Line = null)
{
    /// <summary>Whether the task arrow comes up unasked when the step starts.</summary>
    public bool PointsAtOnce { get; init; }

    public MissionData ToData()
    {
        var attributes = Speech.Saying(Line);
        attributes.Add(
            new StaticsTag(), new SpriteAttribute { _value = Icon }, new DescriptionAttribute { _value = Text },
            new BoolAttribute { _value = PointsAtOnce });
        return new MissionData { _attributes = attributes };
    }
}
