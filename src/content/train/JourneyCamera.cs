namespace Whistlestop.Content.Train;

/// <summary>How the camera that follows the survivor stands and looks: for the scene that makes it, and for whatever
/// has to know what it sees.</summary>
public static class JourneyCamera
{
    /// <summary>Its place behind and above whoever it follows.</summary>
    public static readonly Vector3 Offset = new(0, 3.3f, -15);

    /// <summary>
    /// The box about whoever it follows that counts as well in view: it pans aside to bring a focus into it. It reaches
    /// further below their feet than their height, so that a focus downstairs leaves them, and what they say, well
    /// inside the picture, clear of the readouts along its top.
    /// </summary>
    public static readonly Bounds Framing = new(new(-2.5f, -2, -1.5f), new(2.5f, 1.5f, 1.5f));

    /// <summary>How far it looks down.</summary>
    public const float PitchDegrees = 8;

    /// <summary>Below this, it follows no lower.</summary>
    public const float LowestY = 0.6f;

    /// <summary>Top to bottom.</summary>
    public const float FieldOfView = 30;
}
