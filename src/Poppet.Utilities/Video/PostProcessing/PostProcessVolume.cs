namespace Poppet.Utilities.Video.PostProcessing;

/// <summary>A set of effects for each <see cref="PostProcessLayer"/> that heeds its object's layer.</summary>
public sealed class PostProcessVolume : Component
{
    public PostProcessEffect[] sharedProfile = [];

    internal static List<PostProcessVolume> All { get; } = [];

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}
