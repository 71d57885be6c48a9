/*
 * Runs the UiManager of a small started game whose only two screen templates are Panel and its
 * subclass KeptPanel. Tests place containers by layer order, ask for an element, and let
 * _game.Finish carry the asynchronous show to its result. They then check which container and
 * which instance came back. The game starts with a container of its own on layer 10, on which
 * several tests rely.
 */
using Whistlestop.App.UI;

namespace Whistlestop.Tests.App;

public sealed class UiManagerTests : IDisposable
{
    private readonly Frame _game = new Frame
    {
        Screens =
        {
            new Template<Panel>("Panel", root => root.Add(new Panel())),
            new Template<KeptPanel>("Kept panel", root => root.Add(new KeptPanel { _autoRelease = false })),
        },
    }.Start();

    private UiManager Ui => _game.Get<UiManager>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void An_element_goes_to_the_first_container_of_its_layer_when_it_arrives_or_else_to_the_first_of_all()
    {
        var (first, second) = (AddContainer(6), AddContainer(6));
        Assert.Same(first.Transform, Show<Panel>(6).Transform.Parent);

        // The container is chosen on arrival, not on request: switching the first off while the
        // show is under way sends the panel to the second. Layer 3 has no container, so that show
        // falls back to layer 10. A show aimed at a disabled container by name yields null.
        var underWay = Ui.ShowUiElement<Panel>(6);
        first.IsEnabled = false;
        Assert.Same(second, _game.Finish(underWay).Container);
        Assert.Equal(10, Show<Panel>(3).Container!.LayerOrder);
        Assert.Null(_game.Finish(Ui.ShowUiElement<Panel>(first)));
    }

    [Fact]
    public void Elements_are_found_moved_and_hidden_by_their_exact_class()
    {
        var (left, right) = (AddContainer(5), AddContainer(6));
        var (kept, panel, other) = (Show<KeptPanel>(5), Show<Panel>(5), Show<Panel>(5));
        // With one Panel moved away, the left container still holds a KeptPanel and a Panel. The
        // lookup must pass over the KeptPanel, though it derives from Panel.
        right.AddElement(panel);
        Assert.Same(other, Ui.GetUiElement<Panel>(left));
        Assert.Same(kept, Ui.GetUiElement<Panel>(typeof(KeptPanel)));

        Ui.HideAllUiElements<Panel>();
        Assert.Equal((true, false, false), (kept.IsLive, panel.IsLive, other.IsLive));
        Assert.False(Ui.ContainsUiElement<Panel>());

        Ui.HideAllUiElements();
        Assert.Equal((false, null), (kept.IsLive, kept.Transform.Parent));
        // A hidden Panel is handed out again, whereas a KeptPanel, with _autoRelease off, is built
        // anew.
        Assert.Same(other, Show<Panel>(5));
        Assert.NotSame(kept, Show<KeptPanel>(5));
    }

    [Fact]
    public void An_element_that_switched_itself_off_is_shown_in_its_container_again()
    {
        var panel = Show<Panel>(10);
        var layer = panel.Transform.Parent;
        panel.SetActive(false);

        Assert.Same(panel, Show<Panel>(10));
        Assert.Equal((true, layer), (panel.IsLive, panel.Transform.Parent));
    }

    [Fact]
    public void A_show_without_a_template_or_without_any_container_fails_and_leaves_nothing_on_screen()
    {
        Assert.Throws<InvalidOperationException>(() => Show<Button>(10));

        // Here the template exists but the only container is off, so the failure must also leave
        // no stray Panel in the scenes.
        Ui.GetUiContainer(10)!.IsEnabled = false;
        Assert.Throws<InvalidOperationException>(() => Show<Panel>(10));
        Assert.Empty(_game.Engine.Scenes.FindAll<Panel>());
    }

    private UiContainer AddContainer(int order) =>
        _game.Spawn(root => root.Add(new UiContainer { _layerOrder = order }));

    private T Show<T>(int order) where T : UiElement => _game.Finish(Ui.ShowUiElement<T>(order));

    private class Panel : UiElement;

    private sealed class KeptPanel : Panel;
}
