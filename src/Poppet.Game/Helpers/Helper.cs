/*
 * Gathers small stateless helpers for JSON records, pointer checks, arrays, bounds, rotation and
 * encryption. Most pass their work to shared utilities and only fix the arguments, such as the
 * JSON options or the pass phrase. SaveManager relies on the JSON pair, and in particular on a
 * failed read surfacing as a JsonException.
 */
using System.Text.Json;
using Poppet.Utilities.Helpers;
using Zorvane.MarketingSDK.Core;
using Zorvane.MarketingSDK.Core.Utilities;

namespace Poppet.Game.Helpers;

/// <summary>The game's own small helpers.</summary>
public static class Helper
{
    /// <summary>
    /// System.Text.Json skips public fields by default. Records such as the saved progress keep
    /// their values in fields, and would be written as empty objects without this option.
    /// </summary>
    private static readonly JsonSerializerOptions PlainRecords = new() { IncludeFields = true };

    /// <summary>The pass phrase of <see cref="Encrypt"/>: a setting, shared with the analytics cache.</summary>
    private static string Hash =>
        MarketingSDK.Settings?.MetricoveCachePassPhrase ?? throw new InvalidOperationException("No settings are loaded.");

    public static string Serialize<T>(T record) => JsonSerializer.Serialize(record, PlainRecords);

    /// <exception cref="JsonException">The text is not a JSON object of that shape.</exception>
    public static T Deserialize<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, PlainRecords) ?? throw new JsonException("The text holds no record.");

    public static bool IsPointerOverUIObject() => PointerEvents.IsOverUI;

    public static void Shuffle<T>(IList<T> items) => items.Shuffle();

    public static T[] GetRow<T>(T[,] grid, int row) => grid.GetRowCopy(row);

    public static T[] GetColumn<T>(T[,] grid, int column) => grid.GetColumnCopy(column);

    /// <summary>
    /// The renderers of all the objects are pooled before they are enclosed, so the result is one
    /// box around everything and not one per object.
    /// </summary>
    public static Bounds CalculateCumulativeBounds(params SceneObject[] objects) =>
        objects.SelectMany(obj => obj.GetAllInChildren<MeshRenderer>()).Select(renderer => renderer.Bounds).Enclosed();

    public static void DrawDebugBounds(Bounds bounds, Color color, float duration) =>
        UtilityHelpers.Debug.DrawBounds(bounds, color, duration);

    public static Vector3 RotatePointAroundPivot(Vector3 point, Vector3 pivot, Quaternion rotation) =>
        UtilityHelpers.Vector.RotatePointAroundPivot(point, pivot, rotation);

    /// <summary>
    /// The angles are turned into a quaternion first, so both overloads share one calculation.
    /// </summary>
    public static Vector3 RotatePointAroundPivot(Vector3 point, Vector3 pivot, Vector3 eulerAngles) =>
        RotatePointAroundPivot(point, pivot, Quaternion.Euler(eulerAngles));

    /// <summary>Takes and gives the point relative to the pivot.</summary>
    public static Vector3 RotateLocalPointAroundPivot(Vector3 point, Vector3 pivot, Quaternion rotation) =>
        RotatePointAroundPivot(point + pivot, pivot, rotation) - pivot;

    /// <summary>
    /// The pivot is added before the rotation and subtracted after it: a point (1,0,0) with pivot
    /// (5,0,0) is rotated as (6,0,0), and the result is made relative again.
    /// </summary>
    public static Vector3 RotateLocalPointAroundPivot(Vector3 point, Vector3 pivot, Vector3 eulerAngles) =>
        RotateLocalPointAroundPivot(point, pivot, Quaternion.Euler(eulerAngles));

    /// <summary>
    /// The pass phrase is looked up on each call, so this and Decrypt throw
    /// InvalidOperationException while no settings are loaded. Both directions must see the same
    /// phrase.
    /// </summary>
    public static string Encrypt(string text) => SecurityUtils.Encrypt(text, Hash);

    public static string Decrypt(string base64) => SecurityUtils.Decrypt(base64, Hash);
}
