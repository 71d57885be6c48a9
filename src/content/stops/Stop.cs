/*
 * Turns a StopPlan into a loadable scene. The constructor models nothing: it wraps the model in a
 * Lazy and hands Build to a SceneRecipe as a callback. Lettering, Warm and AddLook share that one
 * model, so whichever comes first pays for it. Build adds the look, the structure, the fixtures in
 * plan order and finally the mission, whose steps take their goals from what the fixtures
 * returned.
 */
using Whistlestop.App.Assets;
using Whistlestop.Content.Pictures;
using Whistlestop.Content.Shaders;
using Whistlestop.Content.Stops.Building;
using Whistlestop.Content.Stops.Kit;
using Whistlestop.Content.UI;
using Whistlestop.Content.Vfx;
using Whistlestop.Platform.Rendering;
using Whistlestop.Progression.Missions;
using MissionStep = Whistlestop.Progression.Missions.Steps.Task;

namespace Whistlestop.Content.Stops;

/// <summary>One level: a platform, a station and a mission.</summary>
public sealed class Stop
{
    private const float LetterHeight = 0.26f;

    private static readonly Material Stains = Materials.Alpha();

    private readonly StopPlan _plan;
    private readonly Lazy<StopModel> _model;

    internal Stop(StopPlan plan)
    {
        _plan = plan;
        // Lazy's default mode lets one thread build while others wait, so Warm and a scene load
        // that overlap get the same model. A failure is kept as well, and thrown again at each
        // later use.
        _model = new(() => StopModel.Build(plan));
        Scene = new SceneRecipe(plan.Name, Build);
    }

    public string Name => _plan.Name;

    public Scenery Scenery => _plan.Scenery;

    public SceneRecipe Scene { get; }

    /// <summary>Where the signs and boards of the stop are written, which must be seen whole.</summary>
    public IReadOnlyList<Bounds> Lettering => _model.Value.Lettering;

    /// <summary>Builds the meshes now, on any thread, so that loading the scene need not.</summary>
    public void Warm() => _ = _plan.Fixtures.SelectMany(fixture => fixture.Meshes).Concat(_model.Value.Chunks).ToList();

    public override string ToString() => Name;

    private void Build(Scene scene)
    {
        var root = scene.AddRoot(Name);
        root.Layer = GameLayers.Level;
        AddLook(root.AddChild("Look"));
        Structure.Build(root.AddChild("Structure"), _plan);

        // The mission comes last: when it is enabled, its goals must be open already.
        Dictionary<Fixture, ITaskGoal[]> goals = [];
        foreach (var fixture in _plan.Fixtures)
        {
            // A fixture can look up only those before it in the plan; asking for a later one
            // throws KeyNotFoundException, so the plan's order matters.
            goals[fixture] = [.. fixture.Build(root, earlier => goals[earlier])];
        }

        // A step's goals must be fixtures that were added to the plan too, or the lookup here
        // throws.
        root.AddChild("Mission").Add(new MissionController
        {
            _tasks =
            [
                .. _plan.Steps.Select(step => new MissionStep
                {
                    data = step.Briefing.ToData(),
                    Goals = [.. step.Goals.SelectMany(fixture => goals[fixture])],
                }),
            ],
            taskArrowContract = Contract.ToClone(WidgetTemplates.TaskArrow),
        });
    }

    private void AddLook(SceneObject look)
    {
        look.AddChild("Ground").AddMesh(_model.Value.Stains, Stains);
        look.AddChild("Halos").AddMesh(_model.Value.Halos, Emitters.Glow);
        foreach (var chunk in _model.Value.Chunks)
        {
            look.AddChild(chunk.Name).AddMesh(chunk, Materials.Lit);
        }

        foreach (var board in StopModel.NameBoards(_plan))
        {
            // The width limit keeps a letter's height, 0.26, of the board free of text.
            Widgets.Sign(
                look, board.LetteringCenter, Name.ToUpperInvariant(), LetterHeight, Palette.Cream,
                maxWidth: board.Size.X - LetterHeight);
        }

        foreach (var foot in _plan.Flights)
        {
            var at = new Vector3(foot.X, foot.Y, 0);
            Widgets.Mark(look, at + StairsModel.UpArrow, UiSprites.StairArrow, StairsModel.ArrowSize);
            // The same sprite as for going up, turned upside down.
            Widgets.Mark(look, at + StairsModel.DownArrow, UiSprites.StairArrow, StairsModel.ArrowSize, degrees: 180);
        }
    }
}
