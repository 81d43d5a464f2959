namespace Poppet.Engine.Tweening;

/// <summary>A local turn by the shortest way that can be aimed anew while it plays.</summary>
internal sealed class Lean(SceneObject obj) : Tween(obj, 0, Ease.OutQuad)
{
    private Quaternion start;
    private Quaternion end;

    public void Aim(Quaternion rotation, float duration)
    {
        end = rotation;
        Duration = duration;
        StartOver();
    }

    protected override void Begin() => start = obj.LocalRotation;

    protected override void Show(float progress) => obj.LocalRotation = Quaternion.Slerp(start, end, progress);
}
