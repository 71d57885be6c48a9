/*
 * Adds a railing to a model by measuring the distance between two points and placing posts and
 * crossed rods along it. The points must differ, since places are found by dividing by that
 * distance.
 */
using Whistlestop.Content.Modelling;

namespace Whistlestop.Content.Stops.Building;

internal static class Railings
{
    private const float Height = 0.8f;
    private const float PostSpacing = 1.5f;

    /// <summary>Posts, two rails and a cross in each panel, between two points on a floor.</summary>
    public static void Railing(this ModelBuilder m, Vector3 from, Vector3 to, Color color)
    {
        var (top, knee) = (new Vector3(0, Height, 0), new Vector3(0, 0.2f, 0));
        var run = new Stretch(0, Vector3.Distance(from, to));
        m.Beam(from + top, to + top, 0.1f, color);
        m.Beam(from + knee, to + knee, 0.07f, color);
        foreach (var distance in run.Posts(PostSpacing))
        {
            // A box is placed by its centre: 0.448 up and 0.896 tall, it stands on the floor and
            // rises about 0.1 above the top rail's line.
            m.Box(At(distance) + top * 0.56f, new(0.14f, Height * 1.12f, 0.14f), color.Shaded(0.9f), 0);
        }

        foreach (var (start, end) in run.Cut(PostSpacing))
        {
            m.Rod(At(start) + knee, At(end) + top, 0.035f, color.Shaded(0.8f), 4);
            m.Rod(At(start) + top, At(end) + knee, 0.035f, color.Shaded(0.8f), 4);
        }

        Vector3 At(float distance) => Vector3.Lerp(from, to, distance / run.To);
    }
}
