namespace Whistlestop.Content.Modelling;

/// <summary>Directions in which a surface can look, in the finished model's space.</summary>
[Flags]
public enum Faces
{
    None = 0,

    /// <summary>Away from the camera.</summary>
    Back = 1,
    Bottom = 2,
    Top = 4,
    Left = 8,
    Right = 16,
}
