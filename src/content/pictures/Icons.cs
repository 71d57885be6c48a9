/*
 * Loads the icons into static fields, so each SVG is read once and its sprite shared.
 * PictureLibrary.All finds them by reflection over public static fields: a new icon declared like
 * these is picked up without further work, while a property or a private field would be missed.
 * All the fields initialise together, so a single file without a width or height makes the whole
 * class fail on first use.
 */
using Whistlestop.Platform.Rendering;

namespace Whistlestop.Content.Pictures;

/// <summary>The outlined icons, all 128 pixels square.</summary>
public static class Icons
{
    public static readonly Sprite Scrap = SvgSprite.Load("scrap");
    public static readonly Sprite Planks = SvgSprite.Load("planks");
    public static readonly Sprite Gears = SvgSprite.Load("gears");
    public static readonly Sprite Key = SvgSprite.Load("key");

    /// <summary>
    /// Made from the same SVG files as the four coloured sprites above, so a change to a drawing
    /// shows in both. Their pictures get the suffix "-greyed", which keeps the names apart.
    /// </summary>
    public static readonly Sprite ScrapInactive = SvgSprite.LoadGreyed("scrap");
    public static readonly Sprite PlanksInactive = SvgSprite.LoadGreyed("planks");
    public static readonly Sprite GearsInactive = SvgSprite.LoadGreyed("gears");
    public static readonly Sprite KeyInactive = SvgSprite.LoadGreyed("key");

    public static readonly Sprite Search = SvgSprite.Load("search");
    public static readonly Sprite Crowbar = SvgSprite.Load("crowbar");
    public static readonly Sprite Lever = SvgSprite.Load("lever");
    public static readonly Sprite Gate = SvgSprite.Load("gate");
    public static readonly Sprite Medkit = SvgSprite.Load("medkit");
    public static readonly Sprite Passenger = SvgSprite.Load("passenger");
    public static readonly Sprite Door = SvgSprite.Load("door");
    public static readonly Sprite Lock = SvgSprite.Load("lock");
    public static readonly Sprite Stairs = SvgSprite.Load("stairs");
    public static readonly Sprite Flag = SvgSprite.Load("flag");
    public static readonly Sprite Raider = SvgSprite.Load("raider");

    public static readonly Sprite Heart = SvgSprite.Load("heart");
    public static readonly Sprite Boot = SvgSprite.Load("boot");
    public static readonly Sprite Wrench = SvgSprite.Load("wrench");
    public static readonly Sprite Pistol = SvgSprite.Load("pistol");
    public static readonly Sprite Sweeper = SvgSprite.Load("sweeper");
    public static readonly Sprite Rifle = SvgSprite.Load("rifle");
    public static readonly Sprite Damage = SvgSprite.Load("damage");
    /// <summary>
    /// The string, not the field's name, selects the file, hence the hyphen.
    /// </summary>
    public static readonly Sprite FireRate = SvgSprite.Load("fire-rate");

    public static readonly Sprite Train = SvgSprite.Load("train");
    public static readonly Sprite Wagon = SvgSprite.Load("wagon");
    public static readonly Sprite Whistle = SvgSprite.Load("whistle");
    public static readonly Sprite Return = SvgSprite.Load("return");
    public static readonly Sprite Shield = SvgSprite.Load("shield");
    public static readonly Sprite Tick = SvgSprite.Load("tick");
    public static readonly Sprite Star = SvgSprite.Load("star");
}
