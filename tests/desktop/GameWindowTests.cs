/*
 * Opens a real window on a small sandbox scene, then checks the drawn pixels and the handling of
 * input. Open has to come first in a test: it creates the window, spawns the scene and sets
 * _camera, through which AssertShows turns a place in the world into a pixel. Capture gives the
 * picture to examine, and Show draws a frame into the window. Input comes from the X server or
 * from events pushed into SDL's queue, and reaches the scene when Pump delivers it and steps the
 * sandbox. The button counts its clicks in _clicks.
 */
using SDL;
using Whistlestop.Content.Modelling;
using Whistlestop.Content.Shaders;
using Whistlestop.Content.UI;
using Whistlestop.Desktop;
using Whistlestop.Gameplay.Effects;
using Whistlestop.Gameplay.Level;
using Whistlestop.Platform.Input;
using Whistlestop.Platform.Rendering;
using Whistlestop.Platform.UI;

namespace Whistlestop.Tests.Desktop;

[Collection(RealWindow.Name)]
public sealed class GameWindowTests : IDisposable
{
    /// <summary>
    /// The level camera draws this layer alone; the main camera leaves it out and gets it through
    /// the blit.
    /// </summary>
    private const int LevelLayer = 8;
    private const int OverlayLayer = 9;

    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);
    /// <summary>
    /// In screen units, 1920 by 1080, counted from the bottom left.
    /// </summary>
    private static readonly Vector2 ButtonCenter = new(960, 200);

    private readonly Sandbox _sandbox = new();
    /// <summary>
    /// Null until Open has run, as is _camera.
    /// </summary>
    private GameWindow _window = null!;
    private Camera _camera = null!;
    private int _clicks;

    private Engine Engine => _sandbox.Engine;

    [WindowTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_mirrored_figure_the_level_view_and_a_text_button_are_drawn(bool multisampled)
    {
        Open(new WindowOptions { ForcesMultisampling = multisampled });
        var shot = _window.Capture(Engine);

        // The arm was modelled on the right and is raised by its bone; the mirror puts it on the left.
        AssertShows(Red, shot, new Vector3(-3, 0, 0));
        AssertShows(Red, shot, new Vector3(-4, 1, 0));
        // Where the arm would be if its bone did not raise it; the next place is where it would be
        // without the mirror.
        AssertShows(Blue, shot, new Vector3(-4, 0, 0));
        AssertShows(Blue, shot, new Vector3(-2, 1, 0));

        // The level's square stands behind the train's, yet covers it; the widget on it covers both.
        AssertShows(Green, shot, new Vector3(3, 0.5f, 0));
        AssertShows(Color.White, shot, new Vector3(3, -0.5f, 0));

        // Row 133 is the button's middle, 200 screen units at two thirds scale, and these columns
        // lie inside the button. White counts the lettering and black the background; blended edge
        // pixels count as neither, hence the wide ranges.
        var row = Enumerable.Range(540, 200).Select(x => shot[x, 133]).ToList();
        Assert.InRange(row.Count(pixel => pixel == Color.White), 15, 120);
        Assert.InRange(row.Count(pixel => pixel == Color.Black), 60, 180);

        // The level view comes in from the bottom up, and goes the way it came: not as a ghost over the train.
        foreach (var (contribution, low, high) in new[]
        {
            (0.75f, Green, Green), (0.5f, Green, Red), (0.25f, Red, Red), (0, Red, Red),
        })
        {
            // The level view fills the picture from the bottom up to this share of its height. The
            // two places checked lie about 39% and 61% up, so 0.75 covers both, 0.5 the lower one
            // and 0.25 neither. The widget stays white throughout because it is drawn over the
            // level view.
            Engine.Rendering.Globals.SetFloat(LevelRenderTexture.ContributionID, contribution);
            shot = _window.Capture(Engine);
            AssertShows(low, shot, new Vector3(3.8f, -0.9f, 0));
            AssertShows(high, shot, new Vector3(3.8f, 0.9f, 0));
            AssertShows(Blue, shot, Vector3.Zero);
            AssertShows(Color.White, shot, new Vector3(3, -0.5f, 0));
        }
    }

    [WindowTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_widget_on_top_shows_over_the_scenery_in_front_of_it_but_not_over_a_figure(bool multisampled)
    {
        Open(new WindowOptions { ForcesMultisampling = multisampled });
        _sandbox.Spawn(root =>
        {
            root.AddChild("Beam", new Vector3(0, 3, 0)).AddMesh(Square(Red), Materials.Lit);
            AddWidgetOnTop(root.AddChild("Behind the beam", new Vector3(0, 3, 1)));
            AddWidgetOnTop(root.AddChild("Behind the figure", new Vector3(-3, 0, 1)));
            return root;
        });
        var shot = _window.Capture(Engine);

        AssertShows(Color.White, shot, new Vector3(0, 3, 0));
        // The widget reaches about half a unit from its centre, so at 0.8 the beam is seen again.
        AssertShows(Red, shot, new Vector3(0, 3.8f, 0));
        AssertShows(Red, shot, new Vector3(-3, 0, 0));
        // Just above the figure's edge at 0.4, yet inside the widget, whose half unit shrinks to
        // 0.47 here because it stands one unit farther away. It shows that the widget was drawn
        // and that the figure hid it.
        AssertShows(Color.White, shot, new Vector3(-3, 0.45f, 0));
    }

    [WindowTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_survivor_shows_over_a_figure_nearer_the_camera_but_not_over_the_scenery_there(bool multisampled)
    {
        var yellow = new Color(1, 1, 0);
        Open(new WindowOptions { ForcesMultisampling = multisampled });
        _sandbox.Spawn(root =>
        {
            root.AddChild("Raider", new Vector3(0.5f, 2.5f, -0.4f)).AddMesh(Square(Red), Materials.Character);
            root.AddChild("Post", new Vector3(-2.5f, 2.5f, -0.4f)).AddMesh(Square(yellow), Materials.Lit);
            root.AddChild("Survivor", new Vector3(-1, 2.5f, 0)).AddMesh(Square(Green), Materials.Survivor);

            // Where the post hides him, a raider nearer than the post is seen over it.
            root.AddChild("Behind a post", new Vector3(4.5f, 2.5f, 0)).AddMesh(Square(Green), Materials.Survivor);
            root.AddChild("Post before him", new Vector3(3, 2.5f, -0.4f)).AddMesh(Square(yellow), Materials.Lit);
            root.AddChild("Raider before it", new Vector3(3.25f, 2.5f, -0.8f)).AddMesh(Square(Red), Materials.Character);
            return root;
        });
        var shot = _window.Capture(Engine);

        // The survivor spans x from -2 to 0 and the raider, nearer the camera, from about -0.5, so
        // they overlap here and the survivor wins. At -1.75 he overlaps the post, which hides him.
        AssertShows(Green, shot, new Vector3(-0.25f, 2.5f, 0));
        AssertShows(Red, shot, new Vector3(1, 2.5f, 0));
        AssertShows(yellow, shot, new Vector3(-1.75f, 2.5f, 0));
        AssertShows(Green, shot, new Vector3(-1, 2.5f, 0));
        // Survivor, post and raider overlap here. The post hides the survivor, so he does not show
        // through, and the raider is the nearest.
        AssertShows(Red, shot, new Vector3(3.75f, 2.5f, 0));
        // Past the post's edge, at about 4.1, but still behind the raider, so the survivor shows
        // again.
        AssertShows(Green, shot, new Vector3(4.2f, 2.5f, 0));
    }

    [WindowTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_opaque_pass_replaces_the_image_unless_it_is_switched_off(bool isEnabled)
    {
        // Exchanges red and blue, so the blue background comes out red if the pass runs and stays
        // blue if not.
        var swapsChannels = new Shader(
            "Swap",
            Materials.Copy.Shader.VertexSource,
            """
            uniform sampler2D _MainTex; in vec2 spot; out vec4 pixel;
            void main() { pixel = texture(_MainTex, spot).bgra; }
            """);
        Open(settings: new() { IsEnabled = isEnabled, MaterialToBlit = new Material("Swap", swapsChannels) });

        AssertShows(isEnabled ? Red : Blue, _window.Capture(Engine), Vector3.Zero);
    }

    [WindowFact]
    public void The_mouse_clicks_a_button_in_a_window_resized_to_four_by_three()
    {
        Open();
        var id = XDisplay.WindowOf(Environment.ProcessId);
        XDisplay.Do($"windowsize --sync {id} 960 720");
        // The window learns of its new size from an event, so events have to be delivered until
        // the picture has followed.
        PumpUntil(() => _window.Capture(Engine).Width == 960);
        _window.Show(Engine);

        var shot = _window.Capture(Engine);
        // A picture of 16 by 9 is 540 high at a width of 960, which leaves bars of (720 - 540) / 2
        // = 90 rows. The rows checked lie on either side of both edges.
        Assert.Equal((Color.Black, Blue, Blue, Color.Black), (shot[5, 89], shot[5, 90], shot[5, 629], shot[5, 630]));

        // Half size, above a bar of 90 pixels, and counted from the top.
        XDisplay.Do($"mousemove --window {id} 480 {720 - 90 - 100} click 1");
        PumpUntil(() => _clicks == 1);
    }

    [WindowFact]
    public void Fingers_take_free_slots_and_are_lifted_when_the_focus_goes()
    {
        Open();
        // Delivers what opening the window has queued before the test starts to listen.
        Pump();
        var samples = new List<PointerSample>();
        // Leaves out the mouse, whose real position could add samples of its own.
        Engine.Input.Sampled += sample => samples.AddRange(sample.PointerId == Mouse.PointerId ? [] : [sample]);

        Touch(SDL_EventType.SDL_EVENT_FINGER_DOWN, finger: 70, new Vector2(480, 810));
        Touch(SDL_EventType.SDL_EVENT_FINGER_DOWN, finger: 71, ButtonCenter);
        Touch(SDL_EventType.SDL_EVENT_FINGER_UP, finger: 71, ButtonCenter);
        // Finger 70 is still down and has to be lifted by this. Its later motion must give no
        // sample, as it no longer holds a slot.
        Push(new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST });
        Touch(SDL_EventType.SDL_EVENT_FINGER_MOTION, finger: 70, Vector2.Zero);
        Pump();

        // SDL's finger ids, 70 and 71, become the slots 0 and 1 in the order of touching.
        Assert.Equal([(0, true), (1, true), (1, false), (0, false)], samples.Select(s => (s.PointerId, s.IsPressed)));
        Assert.Equal(new Vector2(480, 810), samples[0].Position);
        Assert.Equal(1, _clicks);

        Push(new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT });
        // Calls the window directly, since Pump requires that the window has not been told to
        // quit.
        Assert.False(_window.DeliverEvents(Engine));
    }

    [WindowFact]
    public void Drawing_allocates_nothing_and_frees_the_meshes_that_have_gone()
    {
        Open(new WindowOptions { Width = 160, Height = 90 });
        // The first frame loads what the scene needs, so the count after it is the baseline.
        _window.Show(Engine);
        var held = _window.ResourceCount;
        var prop = _sandbox.Spawn(root => root.AddMesh(Square(Green), Materials.Lit));
        _window.Show(Engine);
        Assert.Equal(held + 1, _window.ResourceCount);

        prop.SceneObject.Destroy();
        // The step lets the destruction take effect before the measuring starts.
        _sandbox.Step();
        const int frames = 1500;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            _window.Show(Engine);
        }

        // The whole-number average forgives a few stray allocations, up to 13,499 bytes over the
        // 1500 frames, but a single object of 24 bytes in every frame fails.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / frames, 0, 8);
        Assert.Equal(held, _window.ResourceCount);
    }

    [WindowFact]
    public void An_expected_picture_is_made_ready_unseen_and_gives_way_to_the_next()
    {
        Open();
        _window.Show(Engine);
        var held = _window.ResourceCount;
        var (first, second) = (Plain("#FF0000"), Plain("#00FF00"));

        Engine.Rendering.ExpectedPictures = [first];
        // Nothing in the scene uses the picture, so the extra resource can come only from the
        // expectation. It may take several frames, and each check draws one.
        Assert.True(SpinWait.SpinUntil(() => ShownCount() == held + 1, TimeSpan.FromMinutes(1)));

        Engine.Rendering.ExpectedPictures = [second];
        _sandbox.Spawn(root => root.AddMesh(CommonMeshes.Quad, Materials.Opaque(second)));
        AssertShows(Green, _window.Capture(Engine), Vector3.Zero);
        // The quad's mesh is already held for the widget, so the second picture accounts for the
        // one extra resource and the first must have been freed.
        Assert.Equal(held + 1, ShownCount());

        int ShownCount()
        {
            _window.Show(Engine);
            return _window.ResourceCount;
        }
    }

    [WindowFact]
    public void A_picture_drawn_far_smaller_than_itself_keeps_its_colour()
    {
        Open();
        var picture = Plain("#00FF00", side: 600);
        _sandbox.Spawn(root => root.AddMesh(CommonMeshes.Quad, Materials.Opaque(picture)));
        AssertShows(Green, _window.Capture(Engine), Vector3.Zero);
    }

    public void Dispose()
    {
        // The window is null if the test failed before creating it. It goes before the sandbox
        // whose scene it draws.
        _window?.Dispose();
        _sandbox.Dispose();
    }

    /// <summary>
    /// One colour from edge to edge, so the place where a test samples the picture does not matter.
    /// </summary>
    private static Picture Plain(string fill, int side = 4) => new(fill, side, side, $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{side}" height="{side}"><rect width="{side}" height="{side}" fill="{fill}"/></svg>
        """);

    /// <summary>
    /// Two units a side. Full emission keeps lighting from shading the colour, which the tests
    /// compare almost exactly.
    /// </summary>
    private static Mesh Square(Color color)
    {
        var model = new ModelBuilder { Emission = 1 };
        model.Panel(-Vector2.One, Vector2.One, 0, color);
        return model.Build("Square");
    }

    /// <summary>
    /// The arm is modelled around x = 1. Its bind pose moves it to the origin, its bone then puts
    /// it at (1, 1), and the negative scale turns that into (-1, 1), which is (-4, 1) in the world
    /// for a figure at x = -3.
    /// </summary>
    private static void AddMirroredFigure(SceneObject figure)
    {
        var model = new ModelBuilder { Emission = 1 };
        model.Panel(new(-0.4f), new(0.4f), 0, Red);
        model.Bone = 1;
        model.Panel(new(0.6f, -0.4f), new(1.4f, 0.4f), 0, Red);

        figure.Transform.LocalScale = new Vector3(-1, 1, 1);
        figure.Add(new SkinnedMeshRenderer
        {
            SharedMesh = model.Build("Figure", bindPoses: [Matrix4x4.Identity, Matrix4x4.CreateTranslation(-1, 0, 0)]),
            Bones = [figure.Transform, figure.AddChild("Arm", new Vector3(1, 1, 0)).Transform],
            SharedMaterials = [Materials.Character],
        });
    }

    /// <summary>A white square a unit across, drawn over the scenery as a badge is.</summary>
    private static void AddWidgetOnTop(SceneObject widget)
    {
        // A hundredth of the 100 by 100 square below makes one unit.
        widget.Transform.LocalScale = new Vector3(0.01f);
        widget.Add(new Canvas { Space = CanvasSpace.World, IsOnTop = true });
        var square = widget.AddChild("Square");
        square.Add(new RectTransform { SizeDelta = new(100, 100) });
        square.Add(new Image { Color = Color.White });
    }

    /// <summary>
    /// Takes screen units from the bottom left and gives SDL shares of the window from the top
    /// left: (480, 810) becomes (0.25, 0.25). SDL_Event is a union, so the type set inside tfinger
    /// is also the event's own type.
    /// </summary>
    private static void Touch(SDL_EventType type, int finger, Vector2 position) => Push(new SDL_Event
    {
        tfinger = new SDL_TouchFingerEvent
        {
            type = type,
            fingerID = (SDL_FingerID)finger,
            x = position.X / Screen.Width,
            y = 1 - position.Y / Screen.Height,
            pressure = 1,
        },
    });

    /// <summary>
    /// SDL copies the event into its queue, so a pointer to the parameter is enough.
    /// </summary>
    private static unsafe void Push(SDL_Event message) => Assert.True(SDL3.SDL_PushEvent(&message));

    private void Open(WindowOptions? options = null, MyFeatureSettings? settings = null)
    {
        settings ??= new MyFeatureSettings { MaterialToBlit = Materials.LevelOverlay };
        _window = new GameWindow(options);
        _camera = _sandbox.Spawn(root =>
        {
            AddMirroredFigure(root.AddChild("Figure", new Vector3(-3, 0, 0)));
            root.AddChild("Train", new Vector3(3, 0, 0)).AddMesh(Square(Red), Materials.Lit);
            root.AddChild("Level", new Vector3(3, 0, 0.5f)).AddMesh(Square(Green), Materials.Lit)
                .SceneObject.Layer = LevelLayer;
            root.AddChild("Widget", new Vector3(3, -0.6f, 1)).AddMesh(CommonMeshes.Quad, Materials.Alpha())
                .SceneObject.Layer = OverlayLayer;
            AddButton(root.AddChild("Screen"));
            return AddCameras(root.AddChild("Cameras", new Vector3(0, 0, -15)), settings);
        });
        // The button does not answer presses until it has been awake for this long.
        _sandbox.Run(PushButton.WakeSeconds);
    }

    /// <summary>
    /// Both cameras share a place and a field of view, so the level view lines up with the picture
    /// it is laid over.
    /// </summary>
    private static Camera AddCameras(SceneObject rig, MyFeatureSettings settings)
    {
        var level = rig.AddChild("Level camera");
        level.Add(new Camera { FieldOfView = 30, CullingMask = LayerMask.Of(LevelLayer) });
        level.Add(new LevelRenderTexture());
        return rig.Add(new Camera
        {
            FieldOfView = 30,
            ClearColor = Blue,
            CullingMask = LayerMask.Of(0),
            OverlayMask = LayerMask.Of(OverlayLayer),
            Features = [new BlitRenderPassFeature { settings = settings }],
        });
    }

    private void AddButton(SceneObject screen)
    {
        screen.Add(new Canvas());
        var button = screen.AddChild("Button");
        // Positions are anchored at the screen's centre, so half the screen is taken off.
        button.Add(new RectTransform { AnchoredPosition = ButtonCenter - Screen.Size / 2, SizeDelta = new(400, 100) });
        button.Add(new Image { Color = Color.Black, TakesPresses = true });
        button.Add(new PushButton { OnClick = () => _clicks++ });
        var caption = button.AddChild("Caption");
        caption.Add(new RectTransform());
        caption.Add(new Label { Text = "DEPART", Font = Fonts.Heavy, Size = 64 });
    }

    /// <summary>
    /// Projects the place to screen units and scales them to the shot: the world's origin gives
    /// (960, 540), which is pixel (640, 360) at a width of 1280. This holds while the picture fills
    /// the shot without bars.
    /// </summary>
    private void AssertShows(Color expected, Screenshot shot, Vector3 place)
    {
        var point = _camera.WorldToScreenPoint(place) * shot.Width / Screen.Width;
        var actual = shot[(int)point.X, (int)point.Y];
        Assert.True(Vector4.Distance(expected.ToVector(), actual.ToVector()) < 0.02f, $"{actual} at {place}");
    }

    /// <summary>
    /// Events go first, so that the step already sees the new input.
    /// </summary>
    private void Pump()
    {
        Assert.True(_window.DeliverEvents(Engine));
        _sandbox.Step();
    }

    private void PumpUntil(Func<bool> condition) => RealWindow.WaitUntil(() =>
    {
        Pump();
        return condition();
    });
}
