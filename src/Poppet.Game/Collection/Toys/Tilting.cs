namespace Poppet.Game.Collection.Toys;

/// <summary>How a toy gives way under a finger.</summary>
public static class Tilting
{
    /// <summary>Keeps a touch on the toy's very middle from having no direction.</summary>
    private const float ForwardBias = 0.1f;

    /// <summary>The way from the toy to a touched point, as long as the tilt is in degrees.</summary>
    public static Vector3 TiltTowards(this SceneObject toy, Vector3 point, float degrees) =>
        (point + toy.Forward * ForwardBias - toy.Position).Normalized * degrees;
}
