using Whistlestop.Content.Modelling;

namespace Whistlestop.Content.Stops.Building;

/// <summary>An enamel board for the stop's name. The lettering is a widget, set just in front of it.</summary>
internal readonly record struct NameBoard(Vector3 Center, Vector2 Size)
{
    private const float Rim = 0.06f;

    public Vector3 LetteringCenter => Center with { Z = Center.Z - 0.09f };

    public Bounds Lettering => new(
        LetteringCenter - new Vector3(Size / 2, 0), LetteringCenter + new Vector3(Size / 2, 0));

    public void AddTo(ModelBuilder m, Color livery)
    {
        m.Box(Center, new(Size + new Vector2(2 * Rim), 0.1f), Palette.Cream);
        using var place = m.At(Center);
        m.Panel(-Size / 2, Size / 2, -0.06f, livery);
    }
}
