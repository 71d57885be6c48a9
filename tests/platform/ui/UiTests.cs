/*
 * Exercises the UI from rectangles and layouts through painting to presses, on one canvas that the
 * constructor spawns. Box and Solid build centred test rectangles, the latter with an image that
 * takes presses. Paint hands a canvas a Recorder, which collects the corners and glyphs, so that
 * drawing can be checked by numbers. Press tests report pointers to the input first and then take
 * a step, in which the buttons react. Layouts likewise settle in a step, while anchors answer at
 * once.
 */
using Whistlestop.Content.Pictures;
using Whistlestop.Content.UI;
using Whistlestop.Platform.Rendering;
using Whistlestop.Platform.UI;

namespace Whistlestop.Tests.Platform.UI;

public sealed class UiTests : IDisposable
{
    /// <summary>
    /// Where the centred boxes lie, hence the spot at which the press tests aim.
    /// </summary>
    private static readonly Vector2 Middle = Screen.Size / 2;

    private readonly Sandbox _sandbox = new();
    private readonly Canvas _canvas;

    public UiTests() => _canvas = _sandbox.Spawn(root => root.Add(new Canvas()));

    public void Dispose() => _sandbox.Dispose();

    [Fact]
    public void A_rectangle_follows_its_anchors_when_its_parent_is_resized_or_exchanged()
    {
        var panel = Box(_canvas, 400, 200);
        // Anchored to all four edges and 20 smaller, this is 380 by 180 inside the 400 by 200
        // panel.
        var stretched = panel.SceneObject.AddChild("Stretched")
            .Add(new RectTransform { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = new(-20) });
        var corner = stretched.SceneObject.AddChild("Corner")
            .Add(new RectTransform { AnchorMin = Vector2.One, AnchorMax = Vector2.One, AnchoredPosition = new(-5) });
        // Half of 380 by 180 is (190, 90), and the offset of -5 gives (185, 85).
        Assert.Equal(Middle + new Vector2(185, 85), corner.Position.AsVector2());

        panel.Size = new Vector2(600, 200);
        Assert.Equal(Middle + new Vector2(285, 85), corner.Position.AsVector2());

        // The offset of -5 is kept and now counts from the corner of the screen, so the world
        // position changes.
        corner.SceneObject.SetParent(_canvas.Transform);
        Assert.Equal(Screen.Size - new Vector2(5), corner.Position.AsVector2());

        corner.Position = new Vector3(1900, 1000, 0);
        // Setting the world position works back to the offset: 1900 - 1920 and 1000 - 1080.
        Assert.Equal(new Vector2(-20, -80), corner.AnchoredPosition);
    }

    [Fact]
    public void A_column_closes_its_gaps_but_lets_a_row_slide()
    {
        var column = Box(_canvas, 100, 0);
        column.SceneObject.Add(new VerticalLayout { Spacing = 10, Padding = new Padding(Top: 5), FitsContent = true });
        var rows = new[] { Box(column, 100, 40), Box(column, 100, 40), Box(column, 100, 40) };
        _sandbox.Step();
        // Top padding 5, three rows of 40 and two gaps of 10 make 145.
        Assert.Equal(145, column.Size.Y);
        Assert.Equal(100, rows[0].Position.Y - rows[2].Position.Y);

        // A row moved by hand, as in an animation, must not be put back while the arrangement
        // stays the same.
        var slid = rows[2].AnchoredPosition += new Vector2(30, 7);
        _sandbox.Step();
        Assert.Equal(slid, rows[2].AnchoredPosition);

        rows[1].SceneObject.SetActive(false);
        _sandbox.Step();
        // Closing the gap sets the height anew, 40 + 10 = 50, and drops the 7, but leaves the
        // sideways shift of 30 alone.
        Assert.Equal(new Vector3(-30, 50, 0), rows[0].Position - rows[2].Position);
    }

    [Fact]
    public void A_grid_fills_row_by_row()
    {
        var grid = Box(_canvas, 230, 400);
        grid.SceneObject.Add(new GridLayout { CellSize = new(100, 50), Spacing = new(10) });
        var cells = new[] { Box(grid, 1, 1), Box(grid, 1, 1), Box(grid, 1, 1) };
        _sandbox.Step();

        // Two cells and a gap take 210 of 230, so the third wraps. The first centre is at -115 +
        // 50 = -65 and 200 - 25 = 175; the next column is 110 to the right, the next row 60 down.
        Assert.Equal([new(-65, 175), new(45, 175), new(-65, 115)], cells.Select(cell => cell.AnchoredPosition));
    }

    [Fact]
    public void Text_wraps_between_words_and_the_box_round_it_follows()
    {
        var box = Box(_canvas, 0, 0);
        box.SceneObject.Add(new HorizontalLayout { Padding = new Padding(Left: 10, Right: 10), FitsContent = true });
        var label = Box(box, 0, 0).SceneObject
            .Add(new Label { Font = Fonts.Body, Size = 30, WrapWidth = 180, FitsText = true });

        label.Text = "Hold the train against raiders";
        // One step must do for both: the label takes the size of its text, and the box round it
        // takes the size of the label.
        _sandbox.Step();

        // Glyphs on one line share their y, and spaces yield no glyph, which is why the expected
        // words are run together.
        var lines = Paint(_canvas).Glyphs.GroupBy(glyph => glyph.Origin.Y).Select(line => line.Count());
        Assert.Equal(["Holdthe".Length, "trainagainst".Length, "raiders".Length], lines);
        // The longest line sets the width, plus 10 of padding on either side.
        Assert.Equal(Fonts.Body.WidthOf("train against") * 30 + 20, box.Size.X, 0.01f);
        // Guards the measurement above: in a font with equal widths it would prove little.
        Assert.True(Fonts.Body.WidthOf("W") > 2 * Fonts.Body.WidthOf("i"));
    }

    /// <summary>
    /// A sliced image ignores the fill, NaN counts as nothing and 2 is cut to 1. The radial 0.625
    /// is five eighths, each the triangle from the middle of an edge to a corner: 100 * 50 / 2 =
    /// 2500 of 20000, so 12500 in all.
    /// </summary>
    [Theory]
    [InlineData(ImageKind.Sliced, 0.3f, 1)]
    [InlineData(ImageKind.FilledHorizontal, 0.3f, 0.3f)]
    [InlineData(ImageKind.FilledHorizontal, float.NaN, 0)]
    [InlineData(ImageKind.FilledRadial, 0.625f, 0.625f)]
    [InlineData(ImageKind.FilledRadial, 2, 1)]
    public void An_image_covers_its_share_of_its_rectangle(ImageKind kind, float fill, float share)
    {
        Box(_canvas, 200, 100).SceneObject.Add(new Image { Sprite = UiSprites.Panel, Kind = kind, FillAmount = fill });

        Assert.Equal(share, Paint(_canvas).Area / (200 * 100), 0.001f);
    }

    [Fact]
    public void A_world_canvas_is_not_mirrored_with_the_character_that_carries_it()
    {
        var bar = _sandbox.Spawn(root =>
        {
            root.Transform.LocalScale = new Vector3(-1, 1, 1);
            var canvas = root.AddChild("Bar").Add(new Canvas { Space = CanvasSpace.World });
            Box(canvas, 4, 1).SceneObject.Add(new Image { Kind = ImageKind.FilledHorizontal, FillAmount = 0.25f });
            return canvas;
        });

        // A bar 4 wide begins at -2, and a quarter of it ends at -1. Mirrored with its carrier it
        // would lie between 2 and 1.
        Assert.Equal([-2, -2, -1, -1], Paint(bar).Corners.Select(corner => corner.Position.X));
    }

    [Fact]
    public void A_raycast_finds_the_topmost_graphic_that_shows_and_takes_presses()
    {
        var upper = _sandbox.Spawn(root => root.Add(new Canvas { SortOrder = 1 }));
        var group = upper.SceneObject.Add(new CanvasGroup());
        // Evaluated from left to right, so front becomes the later sibling and lies over back.
        var (top, back, front) = (Solid(upper), Solid(_canvas), Solid(_canvas));
        // Lies over both, but does not take presses, so the ray has to pass through it.
        Box(_canvas, 100, 100).SceneObject.Add(new Image());
        Assert.Same(top, _sandbox.Engine.Ui.Raycast(Middle));

        group.Alpha = 0;
        Assert.Same(front, _sandbox.Engine.Ui.Raycast(Middle));
        Assert.Empty(Paint(upper).Corners);

        // Half its size, the front reaches 25 from the middle and the back still 50, so 40 hits
        // just the back and 60 neither.
        front.Transform.LocalScale = new Vector3(0.5f);
        Assert.Same(back, _sandbox.Engine.Ui.Raycast(Middle + new Vector2(40, 0)));
        Assert.Null(_sandbox.Engine.Ui.Raycast(Middle + new Vector2(60, 0)));
    }

    /// <summary>
    /// The button reaches 50 from the middle, so 30 is on it and 90 beside it. The last case
    /// switches it off and on between press and release.
    /// </summary>
    [Theory]
    [InlineData(0, 30, false, 1)]
    [InlineData(0, 90, false, 0)]
    [InlineData(90, 0, false, 0)]
    [InlineData(0, 0, true, 0)]
    public void A_click_is_a_press_and_a_release_on_a_button_that_stayed(float down, float up, bool blinks, int clicks)
    {
        var count = 0;
        var button = AwakeButton(() => count++);
        var screen = _sandbox.Engine.Input.Touchscreen;

        // Another finger is on the joystick all the while.
        screen.Report(0, new Vector2(100), isPressed: true);
        screen.Report(1, Middle + new Vector2(down, 0), isPressed: true);
        // Reported before the step, so the input must remember where the finger went down: sliding
        // onto the button is no press.
        screen.Report(1, Middle, isPressed: true);
        _sandbox.Step();
        Assert.Equal(down == 0, button.IsPressed);

        // Without a blink both calls change nothing. With one, the button must forget the press
        // although the finger never left it.
        button.SceneObject.SetActive(!blinks);
        button.SceneObject.SetActive(true);
        screen.Report(1, Middle + new Vector2(up, 0), isPressed: false);
        _sandbox.Step();
        Assert.Equal(clicks, count);
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void A_pointer_that_the_player_did_not_lift_clicks_nothing()
    {
        var clicks = 0;
        var button = AwakeButton(() => clicks++);
        var input = _sandbox.Engine.Input;

        input.Mouse.Report(Middle, isPressed: true);
        // Lifts the pointer before the button has seen the press, and this must count as neither a
        // press nor a click.
        input.LiftAll();
        _sandbox.Step();
        Assert.Equal((0, false), (clicks, button.IsPressed));

        input.Mouse.Report(Middle, isPressed: true);
        // Press and release fall between the same two steps, and still have to make one click.
        input.Mouse.Report(Middle, isPressed: false);
        _sandbox.Step();
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// The wake time lies above 0.25 and at or below 0.3 seconds, and runs in real time, as the
    /// case with a stopped clock shows.
    /// </summary>
    [Theory]
    [InlineData(1, 0.25f, 0)]
    [InlineData(1, 0.3f, 1)]
    [InlineData(0, 0.3f, 1)]
    public void A_button_that_has_just_appeared_takes_no_press_for_a_moment(float timeScale, float wait, int clicks)
    {
        var count = 0;
        var button = AwakeButton(() => count++);
        var mouse = _sandbox.Engine.Input.Mouse;

        // It comes back where the player has just clicked something else; a pause must not keep it dead.
        button.SceneObject.SetActive(false);
        _sandbox.Engine.Clock.Scale = timeScale;
        button.SceneObject.SetActive(true);
        _sandbox.Run(wait);
        mouse.Report(Middle, isPressed: true);
        _sandbox.Step();
        Assert.Equal(clicks == 1, button.IsPressed);

        // A press that it did not take stays untaken, however long it is held.
        _sandbox.Run(0.1f);
        mouse.Report(Middle, isPressed: false);
        _sandbox.Step();
        Assert.Equal(clicks, count);
    }

    private static RectTransform Box(Component parent, float width, float height) =>
        parent.SceneObject.AddChild("Box").Add(new RectTransform { SizeDelta = new Vector2(width, height) });

    private static Image Solid(Component parent) =>
        Box(parent, 100, 100).SceneObject.Add(new Image { TakesPresses = true });

    /// <summary>
    /// Waits out the time in which a new button refuses presses; without it the first press of a
    /// test would be lost.
    /// </summary>
    private PushButton AwakeButton(Action onClick)
    {
        var button = Solid(_canvas).SceneObject.Add(new PushButton { OnClick = onClick });
        _sandbox.Run(PushButton.WakeSeconds);
        return button;
    }

    private static Recorder Paint(Canvas canvas)
    {
        var recorder = new Recorder();
        canvas.Paint(recorder);
        return recorder;
    }

    /// <summary>
    /// Stands in for the screen and keeps what a canvas draws. Colours, sprites and text style are
    /// dropped.
    /// </summary>
    private sealed class Recorder : ICanvasPainter
    {
        public List<CanvasVertex> Corners { get; } = [];

        public List<Glyph> Glyphs { get; } = [];

        /// <summary>
        /// Half the cross product of the diagonals is the area of a quad whose corners come in
        /// order round it. For 200 by 100 that is 40000 / 2 = 20000.
        /// </summary>
        public float Area => Corners.Chunk(4).Sum(quad =>
            Vector3.Cross(quad[2].Position - quad[0].Position, quad[3].Position - quad[1].Position).Length() / 2);

        /// <summary>
        /// The span is lent for the call alone, so its corners are copied into the list.
        /// </summary>
        public void Quad(Sprite? sprite, ReadOnlySpan<CanvasVertex> corners, Color color) => Corners.AddRange(corners);

        public void Text(ReadOnlySpan<Glyph> glyphs, in TextStyle style, in Matrix4x4 toWorld) =>
            Glyphs.AddRange(glyphs);
    }
}
