namespace Whistlestop.Content;

/// <summary>The landscape behind a stop.</summary>
public enum Scenery
{
    Prairie,
    Forest,
    Desert,
    Snow,
}
