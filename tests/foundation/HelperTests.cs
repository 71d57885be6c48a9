/*
 * Checks small helpers that have little to do with one another: number and text functions, a
 * shuffle, a router by type, button selection and two layout fitters. The tests share no state,
 * and those that need scene objects make a sandbox of their own. The fitters start from a size of
 * 1 by 1, so an axis that still reads 1 afterwards was left alone.
 */
using Whistlestop.App.UI;
using Whistlestop.Foundation;
using Whistlestop.Platform.UI;

namespace Whistlestop.Tests.Foundation;

public sealed class HelperTests
{
    /// <summary>
    /// The range 0 to 10 is mapped onto 2 to 4: 5 lies halfway and gives 2 + 0.5 * 2 = 3. The
    /// values 20 and -3 are held at the ends, 4 and 2, and NaN comes out as NaN.
    /// </summary>
    [Theory]
    [InlineData(5, 3)]
    [InlineData(20, 4)]
    [InlineData(-3, 2)]
    [InlineData(float.NaN, float.NaN)]
    public void A_remap_stays_inside_its_output_range(float value, float expected) =>
        Assert.Equal(expected, value.Remap(0, 10, 2, 4));

    [Fact]
    public void Counts_below_a_thousand_are_cached()
    {
        Assert.Equal(["-5", "0", "999", "1000"], new[] { -5, 0, 999, 1000 }.Select(Extensions.GetString));
        // Formatting afresh would give an equal string but another object, so only a cached one
        // passes.
        Assert.Same(999.GetString(), 999.GetString());
    }

    [Fact]
    public void A_shuffle_can_give_every_order()
    {
        // The fixed seed makes the 100 draws repeatable, so the test cannot fail by chance on one
        // of the six orders.
        var random = new RandomSource(seed: 1);
        var orders = Enumerable.Range(0, 100)
            .Select(_ => string.Concat(ExtensionMethods.GenerateShuffledNumsArray(3, random)));

        Assert.Equal(["012", "021", "102", "120", "201", "210"], orders.Distinct().Order());
    }

    [Fact]
    public void A_request_goes_to_its_own_class_or_else_to_the_earliest_base_class()
    {
        var router = new TypeRouter<string>();
        // The order of these calls counts. ArgumentNullException has no entry of its own and
        // derives from both classes, so it goes to Exception, which was added earlier. A string
        // implements IComparable and still finds nothing, since interfaces are not searched.
        router.Add(typeof(IComparable), "interface");
        router.Add(typeof(Exception), "any");
        router.Add(typeof(ArgumentException), "argument");

        Assert.Equal("argument", router.Find(new ArgumentException()));
        Assert.Equal("any", router.Find(new ArgumentNullException()));
        Assert.Null(router.Find("text"));
        Assert.Throws<ArgumentException>(() => router.Add(typeof(Exception), "again"));
    }

    [Fact]
    public void Selecting_a_button_deselects_the_last_one_even_if_that_is_itself()
    {
        using var sandbox = new Sandbox();
        var (first, second) = (AddButton(isSelected: true), AddButton(isSelected: false));
        sandbox.Spawn(root => root.Add(new SelectablesHandler { _selectables = [first, second] }));

        second.Select();
        Assert.Equal((false, true), (IsLit(first), IsLit(second)));
        // The last button selected is now this one, so the handler turns its light off again.
        second.Select();
        Assert.False(IsLit(second));

        static bool IsLit(Button button) => button._selectedStateObject!.IsActiveSelf;

        Button AddButton(bool isSelected) => sandbox.Spawn(root =>
            root.Add(new Button { _isSelected = isSelected, _selectedStateObject = root.AddChild("Light") }));
    }

    /// <summary>
    /// Seven cells at three to a line need three lines, and a gap is counted after each line, the
    /// last included. The height is 3 * (100 + 10) + 5 = 335 and the width 3 * (50 + 5) + 2 = 167.
    /// </summary>
    [Theory]
    [InlineData(GridConstraint.FixedColumns, 1, 335)]
    [InlineData(GridConstraint.FixedRows, 167, 1)]
    public void A_grid_grows_along_its_free_axis(GridConstraint constraint, float width, float height)
    {
        using var sandbox = new Sandbox();
        var fitter = sandbox.Spawn(root => root.Add(new GridLayoutSizeFitter
        {
            _gridTransform = root.Add(new RectTransform { SizeDelta = Vector2.One }),
            _gridLayout = root.Add(new GridLayout
            {
                Constraint = constraint,
                ConstraintCount = 3,
                CellSize = new Vector2(50, 100),
                Spacing = new Vector2(5, 10),
                Padding = new Padding(Left: 2, Top: 5),
            }),
        }));

        fitter.FitToContent(7);

        Assert.Equal(new Vector2(width, height), fitter._gridTransform.SizeDelta);
    }

    [Fact]
    public void A_column_fits_everything_active_below_it()
    {
        using var sandbox = new Sandbox();
        var fitter = sandbox.Spawn(root =>
        {
            // The inner call returns the new row, so the second row lies inside the first and must
            // be counted too. The inactive one is left out: 2 * (40 + 10) + 3 = 103.
            AddRow(AddRow(root));
            AddRow(root).SetActive(false);
            return root.Add(new VerticalLayoutSizeFitter
            {
                _layoutTransform = root.Add(new RectTransform { SizeDelta = Vector2.One }),
                _layoutGroup = root.Add(new VerticalLayout { Spacing = 10, Padding = new Padding(Bottom: 3) }),
            });
        });

        fitter.FitToContent();

        Assert.Equal(new Vector2(1, 103), fitter._layoutTransform.SizeDelta);

        static SceneObject AddRow(SceneObject parent) =>
            parent.AddChild("Row").Add(new RectTransform { SizeDelta = new Vector2(40) }).SceneObject;
    }
}
