/*
 * Captures a caption, crowds the glyph atlas with large letters in many sizes, then captures the
 * caption again and expects the same picture.
 */
using Whistlestop.Content.UI;
using Whistlestop.Desktop;
using Whistlestop.Platform.UI;

namespace Whistlestop.Tests.Desktop;

[Collection(RealWindow.Name)]
public sealed class TextDrawingTests : Sandbox
{
    [WindowFact]
    public void Text_looks_the_same_after_the_glyph_atlas_has_filled_up_and_started_over()
    {
        using var window = new GameWindow();
        var caption = Write("a.Wait, j-Train_at 9:15!", size: 70);
        var fresh = window.Capture(Engine);

        // Switched off, the caption's glyphs are not in use while the atlas fills.
        caption.IsEnabled = false;
        var banner = Write("MWBH", size: 200);
        for (var i = 0; i < 40; i++)
        {
            // Forty scales from 1 to 1.78, so that the banner's letters are wanted at a new size
            // in each capture.
            banner.Transform.LocalScale = new Vector3(1 + i / 50f);
            window.Capture(Engine);
        }

        (banner.IsEnabled, caption.IsEnabled) = (false, true);
        var reused = window.Capture(Engine);

        var changed =
            from y in Enumerable.Range(0, fresh.Height)
            from x in Enumerable.Range(0, fresh.Width)
            where MathF.Abs(fresh[x, y].R - reused[x, y].R) > 0.02f
            select (x, y);
        // Guards against two empty pictures, which would also be equal: the middle row must
        // contain white lettering.
        Assert.Contains(Enumerable.Range(0, fresh.Width), x => fresh[x, fresh.Height / 2] == Color.White);
        Assert.Empty(changed);
    }

    private Label Write(string text, float size) => Spawn(root =>
    {
        root.Add(new Canvas());
        var line = root.AddChild("Line");
        line.Add(new RectTransform());
        return line.Add(new Label { Text = text, Font = Fonts.Heavy, Size = size });
    });
}
