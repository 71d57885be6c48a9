using System.Reflection;
using Whistlestop.Platform.Rendering;

namespace Whistlestop.Content.Pictures;

public static class PictureLibrary
{
    /// <summary>Every picture, roughly in the order the game first needs them. They are read as it is walked.</summary>
    public static IEnumerable<Picture> All() => FieldsOf<Sprite>(typeof(UiSprites))
        .Concat(FieldsOf<Sprite>(typeof(Icons)))
        .Concat(FieldsOf<SceneryPictures>(typeof(SceneryPictures))
            .SelectMany(scenery => new[] { scenery.Sky, scenery.Far, scenery.Mid, scenery.Near }))
        .Select(sprite => sprite.Texture)
        .OfType<Picture>();

    private static IEnumerable<T> FieldsOf<T>(Type holder) =>
        holder.GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => field.GetValue(null)).OfType<T>();
}
