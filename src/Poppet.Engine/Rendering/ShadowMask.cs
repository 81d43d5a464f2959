namespace Poppet.Engine.Rendering;

/// <summary>The blurred silhouettes behind <see cref="ContactShadows"/>, redrawn only when they change.</summary>
internal sealed class ShadowMask
{
    private const int Resolution = 128;
    private const int BlurTaps = 4;

    /// <summary>The area covered grows in steps of this factor, so that its texels seldom shift.</summary>
    private const float Growth = 1.25f;

    private static readonly Shader HeightFade = new("Shadow silhouette")
    {
        Surface = """
            uniform float _Reach;
            vec4 surface(vec4 color)
            {
                float nearness = 1.0 - vWorld.z / _Reach;
                return vec4(nearness * nearness);
            }
            """,
    };

    private static readonly Shader Blur = new("Shadow blur")
    {
        Surface = """
            uniform vec2 _Step;
            float pair(float steps)
            {
                return texture(uTexture, vUv + steps * _Step).a + texture(uTexture, vUv - steps * _Step).a;
            }
            vec4 surface(vec4 color)
            {
                vec4 pairs = vec4(pair(1.0), pair(2.0), pair(3.0), pair(4.0));
                return vec4(0.2 * color.a + dot(pairs, vec4(0.175, 0.125, 0.07, 0.03)));
            }
            """,
    };

    private readonly Material silhouette = new() { Shader = HeightFade, Cull = Cull.None };
    private readonly Material blurAcross = new() { Shader = Blur };
    private readonly Material blurAlong = new() { Shader = Blur };
    private readonly RenderPass silhouettes;
    private readonly RenderPass across;
    private readonly RenderPass along;
    private int drawnState;
    private int drawnFrame = int.MinValue;

    public ShadowMask()
    {
        var halfBlurred = new RenderTexture(Resolution, Resolution) { IsMultisampled = false };
        blurAcross.Texture = Texture;
        blurAlong.Texture = halfBlurred;
        silhouettes = new RenderPass { Target = Texture, ClearColor = Color.Clear };
        across = RenderPass.Filling(halfBlurred, blurAcross);
        along = RenderPass.Filling(Texture, blurAlong);
    }

    public RenderTexture Texture { get; } = new(Resolution, Resolution) { IsMultisampled = false };

    /// <summary>Brings the texture up to date and gives the square of floor that it covers.</summary>
    public Rect Update(
        List<MeshRenderer> casters, in Matrix4x4 worldToShadow, Vector2 min, Vector2 max, float softness, float reach)
    {
        var needed = Math.Max(max.X - min.X, max.Y - min.Y) * (Resolution + 2) / Resolution;
        var side = MathF.Pow(Growth, MathF.Ceiling(MathF.Log(needed, Growth)));
        var texel = side / Resolution;
        var centre = Vector2.Round((min + max) / 2 / texel) * texel;

        // The renderer forgets a texture that goes unused, so one that was not shown last frame is drawn again.
        var state = HashCode.Combine(StateOf(casters), worldToShadow, centre, side, softness, reach);
        if (state != drawnState || drawnFrame + 1 < Graphics.FramesDrawn)
        {
            var lens = Matrix4x4.CreateOrthographicLeftHanded(side, side, 0, reach);
            var fromBelow = new View(new Vector3(centre, 0), Quaternion.Identity, lens);
            DrawSilhouettes(casters, worldToShadow, fromBelow, tolerance: Math.Max(texel, softness / BlurTaps));
            silhouette.Properties.Set("_Reach", reach);
            blurAcross.Properties.Set("_Step", new Vector2(softness / BlurTaps / side, 0));
            blurAlong.Properties.Set("_Step", new Vector2(0, softness / BlurTaps / side));
            Graphics.Schedule(silhouettes);
            Graphics.Schedule(across);
            Graphics.Schedule(along);
        }

        drawnState = state;
        drawnFrame = Graphics.FramesDrawn;
        return new Rect(centre.X - side / 2, centre.Y - side / 2, side, side);
    }

    private static int StateOf(List<MeshRenderer> casters)
    {
        var state = new HashCode();
        foreach (var caster in casters)
        {
            state.Add((caster, caster.Mesh, caster.Mesh.Version, caster.Object.PlacementVersion));
        }

        return state.ToHashCode();
    }

    private void DrawSilhouettes(
        List<MeshRenderer> casters, in Matrix4x4 worldToShadow, in View fromBelow, float tolerance)
    {
        silhouettes.Draws.Begin(fromBelow);
        foreach (var caster in casters)
        {
            silhouettes.Draws.Add(caster.MeshWithin(tolerance), silhouette, caster.Object.LocalToWorld * worldToShadow);
        }

        silhouettes.Draws.End();
    }
}
