namespace Poppet.Art.PopIts;

/// <summary>
/// The design of a pop-it: the outline inside its rim, in units of one bubble, and its stripes from top to bottom.
/// </summary>
public sealed record PopItShape(string Name, Func<Outline> Draw, Ramp Stripes)
{
    /// <summary>Where its eyes are. The bubbles keep clear of the face.</summary>
    public (float X, float Y)[] Eyes { get; init; } = [];

    public (float X, float Y)? Smile { get; init; }

    /// <summary>A colour for the rim, which otherwise carries the stripes on.</summary>
    public Color? RimColour { get; init; }
}
