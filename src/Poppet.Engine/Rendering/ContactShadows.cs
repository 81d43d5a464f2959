namespace Poppet.Engine.Rendering;

/// <summary>The blurred shadows of the meshes above its object's XZ plane, which fade as the meshes rise.</summary>
/// <remarks>
/// The silhouettes are painted into a small texture and blurred, anew only when a caster changes. Only the part of the
/// floor that they can reach is shaded. Lengths are in world units. There is one texture, so only one camera should
/// see it at a time.
/// </remarks>
public sealed class ContactShadows : Drawable
{
    /// <summary>Lifts the shadows off the floor, and keeps the floor itself from casting.</summary>
    private const float Lift = 0.01f;

    /// <summary>Lays the mask's cover, whose x and y run along the floor, on to the floor, facing up.</summary>
    private static readonly Matrix4x4 CoverToFloor = new(1, 0, 0, 0, 0, 0, 1, 0, 0, -1, 0, 0, 0, 0, 0, 1);

    private readonly ShadowMask mask = new();
    private readonly List<MeshRenderer> casters = [];
    private readonly Material material = new() { Shader = Shader.Unlit, Blend = Blend.Multiply };

    public ContactShadows() => material.Order = DrawOrder.Shadows;

    /// <summary>The width and length of the floor, centred on the object; no shadow falls beyond it.</summary>
    public Vector2 Size { get; set; } = new(60);

    /// <summary>The height at which a mesh no longer casts.</summary>
    public float Reach { get; set; } = 4;

    /// <summary>How far a shadow's edge is blurred to either side.</summary>
    public float Softness { get; set; } = 0.35f;

    /// <summary>How far a shadow shifts along x and z for each unit of its caster's height.</summary>
    public Vector2 Slant { get; set; } = new(0.2f, -0.3f);

    /// <summary>What the floor is multiplied by; alpha is the shadow's strength.</summary>
    public Color Color { get; set; } = new(0.36f, 0.24f, 0.55f, 0.5f);

    protected override void Submit(DrawList list)
    {
        if (!RenderSettings.ShadowsEnabled || list.View.Camera is not { } camera)
        {
            return;
        }

        var floorToWorld = Matrix4x4.CreateTranslation(0, Lift, 0)
            * Matrix4x4.CreateFromQuaternion(Object.Rotation)
            * Matrix4x4.CreateTranslation(Object.Position);
        Matrix4x4.Invert(floorToWorld, out var worldToFloor);

        // Here x and y run along the floor, shifted by the slant, and z is the height above it.
        var worldToShadow = worldToFloor * new Matrix4x4(1, 0, 0, 0, Slant.X, Slant.Y, 1, 0, 0, 1, 0, 0, 0, 0, 0, 1);
        var (min, max) = FindCasters(camera, list.View, worldToShadow);
        if (casters.Count == 0)
        {
            return;
        }

        mask.Update(casters, worldToShadow, min, max, Softness, Reach);
        material.Color = Color;
        material.Texture = mask.Texture;
        list.Add(mask.Cover, material, CoverToFloor * floorToWorld);
    }

    /// <summary>Lists the casters and gives the corners of the part of the floor that they shade.</summary>
    private (Vector2 Min, Vector2 Max) FindCasters(Camera camera, in View view, in Matrix4x4 worldToShadow)
    {
        casters.Clear();
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var drawable in All)
        {
            if (drawable is not MeshRenderer caster || !Casts(caster) || !camera.Sees(caster.Object))
            {
                continue;
            }

            var box = caster.Mesh.Bounds.Transformed(caster.Object.LocalToWorld * worldToShadow);
            var from = Vector2.Max(box.Min.AsVector2() - new Vector2(Softness), -Size / 2);
            var to = Vector2.Min(box.Max.AsVector2() + new Vector2(Softness), Size / 2);
            if (box.Max.Z > 0 && box.Min.Z < Reach && Vector2.LessThanAll(from, to) && IsNearView(caster, view))
            {
                casters.Add(caster);
                min = Vector2.Min(min, from);
                max = Vector2.Max(max, to);
            }
        }

        return (min, max);
    }

    private static bool Casts(MeshRenderer renderer) =>
        renderer.CastsShadow && (renderer.Material.Blend == Blend.Opaque || renderer.Material.Shader.IsLit);

    private bool IsNearView(MeshRenderer caster, in View view)
    {
        var bounds = caster.Bounds;
        return view.Sees(new Bounds(bounds.Center, bounds.Size + new Vector3(2 * Reach)), Matrix4x4.Identity);
    }
}
