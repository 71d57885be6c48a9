using System.Reflection;
using Whistlestop.Platform.Rendering;

namespace Whistlestop.Content.Pictures;

public static class PictureLibrary
{
    /// <summary>Every picture but the sceneries, roughly in the order of need. They are read as it is walked.</summary>
    public static IEnumerable<Picture> All() => SpritesOf(typeof(UiSprites))
        .Concat(SpritesOf(typeof(Icons)))
        .Select(sprite => sprite.Texture)
        .OfType<Picture>();

    private static IEnumerable<Sprite> SpritesOf(Type holder) => holder.GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => field.GetValue(null))
        .OfType<Sprite>();
}
