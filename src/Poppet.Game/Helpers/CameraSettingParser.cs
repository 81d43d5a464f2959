/*
 * Parses a camera placement in text form and applies it as a whole or not at all. Translate splits
 * the text at the slashes and hands each part to its own parser; the camera is touched only after
 * all three succeed. The parsers can also be called alone, and on failure they log the text and
 * give a neutral value.
 */
using System.Globalization;

namespace Poppet.Game.Helpers;

/// <summary>Places a camera from a text of position, Euler angles and field of view: "0,11.2,-10.2/69,0,0/60".</summary>
public static class CameraSettingParser
{
    public static void Translate(Camera camera, string text)
    {
        // Exactly three parts are needed; with any other number the camera stays as it is.
        if (text.Split('/') is not [var positionText, var rotationText, var fovText])
        {
            return;
        }

        // No short circuit: each parser reports its own failure.
        if (Position(positionText, out var position)
            & Rotation(rotationText, out var rotation)
            & FOV(fovText, out var fov))
        {
            camera.Object.Position = position;
            camera.Object.Rotation = rotation;
            camera.FieldOfView = fov;
        }
        else
        {
            Log.Error("Couldn't apply camera setting string because of parse problem");
        }
    }

    public static bool Position(string text, out Vector3 position) => Convert2Vec3(text, out position);

    public static bool Rotation(string text, out Quaternion rotation)
    {
        var isParsed = Convert2Vec3(text, out var angles);
        // After a failed parse the angles are zero, so the result is the rotation for zero angles.
        rotation = Quaternion.Euler(angles);
        return isParsed;
    }

    public static bool FOV(string text, out float value)
    {
        // Both ends are excluded: 60 passes, while 0 and 180 are refused.
        if (Number(text, out value) && value is > 0 and < 180)
        {
            return true;
        }

        value = 0;
        Log.Error("Couldn't parse camera fov string - " + text);
        return false;
    }

    public static bool Convert2Vec3(string text, out Vector3 vector)
    {
        // Components after the third are ignored, so "1,2,3,4" reads as 1, 2, 3.
        if (text.Split(',') is [var x, var y, var z, ..]
            && Number(x, out vector.X) && Number(y, out vector.Y) && Number(z, out vector.Z))
        {
            return true;
        }

        // A failure at y or z has already filled the components before it, so the whole vector is
        // reset.
        vector = Vector3.Zero;
        Log.Error("Couldn't parse camera vector string - " + text);
        return false;
    }

    /// <summary>
    /// The invariant culture keeps the point as decimal sign, since the comma separates components.
    /// TryParse accepts "NaN" and "Infinity", which the finite check then refuses.
    /// </summary>
    private static bool Number(string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);
}
