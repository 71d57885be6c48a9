using Whistlestop.Platform.Rendering;

namespace Whistlestop.Content.Pictures;

/// <summary>The panels, controls and particles, sized for the 1920 × 1080 screen.</summary>
public static class UiSprites
{
    /// <summary>The loading screen. Its top 320 pixels are clear for the title, its bottom 190 for the bar.</summary>
    public static readonly Sprite Poster = SvgSprite.Load("poster");

    public static readonly Sprite Panel = SvgSprite.Load("panel", border: 30);
    public static readonly Sprite Row = SvgSprite.Load("row", border: 24);
    public static readonly Sprite RowFrame = SvgSprite.Load("row-frame", border: 24);
    public static readonly Sprite Button = SvgSprite.Load("button", border: 36);
    public static readonly Sprite ButtonPressed = SvgSprite.Load("button-pressed", border: 36);
    public static readonly Sprite ButtonDisabled = SvgSprite.Load("button-disabled", border: 36);
    public static readonly Sprite CloseButton = SvgSprite.Load("close-button");
    public static readonly Sprite Badge = SvgSprite.Load("badge");
    public static readonly Sprite Bubble = SvgSprite.Load("bubble", border: 32);

    /// <summary>Its top 8 pixels overlap the bubble's lower edge, to open the outline there.</summary>
    public static readonly Sprite BubbleTail = SvgSprite.Load("bubble-tail");

    public static readonly Sprite JoystickBase = SvgSprite.Load("joystick-base");
    public static readonly Sprite JoystickKnob = SvgSprite.Load("joystick-knob");
    public static readonly Sprite TaskArrow = SvgSprite.Load("task-arrow");

    /// <summary>Marks where to go: on the mission panel, which shows the task arrow when tapped.</summary>
    public static readonly Sprite Pin = SvgSprite.Load("pin");

    public static readonly Sprite ArrowRight = SvgSprite.Load("arrow-right");
    public static readonly Sprite FigureEight = SvgSprite.Load("figure-eight");

    /// <summary>Pointing up. It is the disc at either end of a flight of stairs.</summary>
    public static readonly Sprite StairArrow = SvgSprite.Load("stair-arrow");

    /// <summary>The fingertip is 60 pixels from the left edge and 8 from the top.</summary>
    public static readonly Sprite Hand = SvgSprite.Load("hand");

    // White, to be tinted.
    public static readonly Sprite Pill = SvgSprite.Load("pill", border: 15);
    public static readonly Sprite Bar = SvgSprite.Load("bar", border: 7);
    public static readonly Sprite Disc = SvgSprite.Load("disc");
    public static readonly Sprite Ring = SvgSprite.Load("ring");
    public static readonly Sprite Glow = SvgSprite.Load("glow");
    public static readonly Sprite Smoke = SvgSprite.Load("smoke");
    public static readonly Sprite Spark = SvgSprite.Load("spark");

    public static readonly Sprite MuzzleFlash = SvgSprite.Load("muzzle-flash");
    public static readonly Sprite BlobShadow = SvgSprite.Load("blob-shadow");
}
