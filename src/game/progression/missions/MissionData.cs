using Whistlestop.Foundation.Attributes;

namespace Whistlestop.Progression.Missions;

/// <summary>
/// How a step is shown. Under <see cref="StaticsTag"/> it has an icon, a description, and a flag if the task arrow
/// comes up unasked. Its values are also offered to the player when the step starts.
/// </summary>
public sealed class MissionData : AttributableAssetData;
