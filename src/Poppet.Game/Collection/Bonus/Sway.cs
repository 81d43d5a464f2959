/*
 * Turns an object to a peak and back to rest, one step per call of Advance. Begin may cut in at
 * any moment and replaces the turn under way.
 */
namespace Poppet.Game.Collection.Bonus;

/// <summary>A turn out and a turn back which, unlike a tween, can begin anew every frame without allocating.</summary>
internal sealed class Sway
{
    private SceneObject? target;
    private Quaternion start;
    private Quaternion peak;
    private Quaternion rest;
    private float peakTime;
    private float restTime;
    private float time;

    /// <summary>
    /// It starts from the present rotation, so cutting in makes no jump. Both times count from the
    /// start: 0.3 out and 0.4 back give 0.3 and 0.7.
    /// </summary>
    public void Begin(SceneObject thing, Vector3 peakAngles, float secondsOut, Vector3 restAngles, float secondsBack)
    {
        target = thing;
        (start, peak, rest) = (thing.LocalRotation, Quaternion.Euler(peakAngles), Quaternion.Euler(restAngles));
        (time, peakTime, restTime) = (0, secondsOut, secondsOut + secondsBack);
    }

    public void Advance()
    {
        // Tested before time moves on, so the step that passes restTime still sets the rotation.
        if (target is null || time >= restTime)
        {
            return;
        }

        time += Clock.DeltaTime;
        target.LocalRotation = time < peakTime
            ? Quaternion.Slerp(start, peak, Ease.OutQuad.Between(0, peakTime, time))
            : Quaternion.Slerp(peak, rest, Ease.OutQuad.Between(peakTime, restTime, time));
    }
}
