using Whistlestop.Platform.Rendering;
using Whistlestop.Progression.Missions;

namespace Whistlestop.Content.Stops.Kit;

/// <summary>Something that a plan puts in its stop. It is immutable, and builds fresh objects for each visit.</summary>
internal abstract class Fixture
{
    /// <summary>The floor that it needs free of furniture.</summary>
    public virtual IEnumerable<(Spot Middle, float Width)> Footprints => [];

    /// <summary>
    /// Floor beside it that is kept free of furniture alone: what moves there passes for a moment, and takes no room
    /// from the rest of the stop.
    /// </summary>
    public virtual IEnumerable<(Spot Middle, float Width)> KeptClear => [];

    /// <summary>
    /// It stands in front of the wall and reaches up to where signs hang, so that a camera off to the side sees it
    /// against the wall behind its footprint.
    /// </summary>
    public virtual bool IsScreen => false;

    /// <summary>Where those that it puts in the stop stand at first, for a task arrow to point at.</summary>
    public virtual IEnumerable<Spot> Standing => [];

    /// <summary>Asking for a mesh builds it, so these can be built before they are needed.</summary>
    public virtual IEnumerable<Mesh> Meshes => [];

    /// <returns>The goals that it offers to a mission step.</returns>
    public abstract IEnumerable<ITaskGoal> Build(SceneObject root);

    /// <summary>For a fixture that watches what another one, added to the plan before it, has built.</summary>
    /// <param name="goalsOf">The goals that an earlier fixture has built for this visit.</param>
    public virtual IEnumerable<ITaskGoal> Build(SceneObject root, Func<Fixture, IReadOnlyList<ITaskGoal>> goalsOf) =>
        Build(root);
}
