/*
 * Builds a sticker from a single quad whose card shape, border, shadow and fold are all worked out
 * in the shader. Create makes a front and a back material through Side; both shaders start with
 * the functions in Card, so the two faces are cut to the same outline. Create then subscribes to
 * the sticker's events, which drive the crackles, pops, punches and sparkle.
 */
namespace Poppet.MiniGames.StickerDecoration;

/// <summary>How a sticker looks and sounds: a picture on a coloured card with a white border and a paper back.</summary>
public static class StickerView
{
    /// <summary>The card's share of its square; the rest is for its shadow.</summary>
    public const float CardSize = 0.92f;

    /// <summary>
    /// Used by the shader and by the gaps in the sheet alike, so a change here keeps them matching.
    /// It must stay below half of CardSize.
    /// </summary>
    public const float CornerRadius = 0.17f;

    /// <summary>
    /// Fronts take this order plus their layer, and backs start 100 higher, so a folded flap comes
    /// after every front as long as layers stay below 100.
    /// </summary>
    private const int FrontOrder = DrawOrder.Shadows + 100;
    private const int BackOrder = FrontOrder + 100;
    private const float PictureZoom = 1.4f;
    /// <summary>
    /// How far a sticker must be peeled before it crackles again.
    /// </summary>
    private const float PeelPerCrackle = 0.07f;

    /// <summary>
    /// The outline is a distance that is zero on the card's edge: at (0.46, 0) it is 0.46 - 0.29 -
    /// 0.17 = 0. Dividing by fwidth turns a distance into a soft edge about a pixel wide. Only the
    /// side of the fold where fromFold is positive is kept. Invariant formatting matters, because a
    /// decimal comma from the player's culture would break the shader's numbers.
    /// </summary>
    private static readonly string Card = FormattableString.Invariant($$"""
        uniform vec4 _Plane, _Paper;
        float outside(vec2 p) { return length(max(abs(p) - {{CardSize / 2 - CornerRadius}}, 0.0)) - {{CornerRadius}}; }
        float within(float gap) { return clamp(0.5 - gap / max(fwidth(gap), 0.001), 0.0, 1.0); }
        float fromFold() { return -dot(vLocal.xy + 0.5 - _Plane.xy, _Plane.zw); }

        vec3 print(vec4 picture)
        {
            picture *= step(max(abs(vUv.x - 0.5), abs(vUv.y - 0.5)), 0.495);
            vec3 paper = mix(_Paper.rgb, vec3(1.0), 0.55 * smoothstep(0.45, 0.1, length(vLocal.xy)));
            return mix(vec3(1.0), paper * (1.0 - picture.a) + picture.rgb, within(outside(vLocal.xy) + 0.05));
        }

        vec4 cutOut(vec3 face)
        {
            float edge = outside(vLocal.xy);
            vec4 shadow = vec4(0.24, 0.1, 0.36, 1.0) * 0.6 * smoothstep(0.04, -0.025, edge);
            return mix(shadow, vec4(face, 1.0), within(edge)) * within(-fromFold());
        }

        """);

    private static readonly Shader Front = new("Sticker")
    {
        Surface = Card + "vec4 surface(vec4 color) { return cutOut(print(color)); }",
    };

    // Shade at the fold and a gleam just behind it make the flat flap read as a curl.
    private static readonly Shader Back = new("Sticker back")
    {
        Surface = Card + """
            vec4 surface(vec4 color)
            {
                vec3 paper = mix(vec3(0.95, 0.93, 0.97), print(color), 0.2);
                paper = mix(paper, vec3(1.0), 0.9 * smoothstep(0.1, 0.0, abs(fromFold() - 0.13)));
                return cutOut(paper * mix(vec3(0.66, 0.6, 0.78), vec3(1.0), smoothstep(-0.02, 0.1, fromFold())));
            }
            """,
    };

    private static readonly AudioClip Crackle = Synth.Clip("Crackle", level: 0.14f, pitchSpread: 0.2f, recipe: sound => sound
        .Noise(2600, 0.03f, to: 3600)
        .Noise(1900, 0.02f, at: 0.018f, gain: 0.6f));

    /// <summary>A sticker without its picture. One of a higher layer covers one of a lower.</summary>
    public static Sticker Create(Color paper, int layer)
    {
        var sticker = new Sticker
        {
            stickerMeshRenderer = new MeshRenderer(Mesh.Quad, Side(Front, paper, FrontOrder + layer)),
            backSideMaterial = Side(Back, paper, BackOrder),
        };
        var sparkle = Emitters.Sparkle(paper.Lighter(0.6f)).At(0, 0, -0.3f).Scaled(0.7f);
        // Captured by the handler below, so each sticker keeps its own tally.
        var peeled = 0f;
        sticker.OnPeeled += distance =>
        {
            // The tally restarts from zero and drops any excess: steps of 0.03 crackle at the
            // third, on 0.09, and one long pull crackles only once.
            if ((peeled += distance) > PeelPerCrackle)
            {
                peeled = 0;
                Speaker.Play(Crackle, 1, 0.8f + 0.4f * sticker.Fold.Depth);
            }
        };
        sticker.OnStickerRemoved += _ =>
        {
            Speaker.Play(Rng.Pick(Sounds.Pops));
            Speaker.Play(Sounds.Whoosh);
            sticker.Object.PunchScale(new Vector3(0.14f), 0.4f, vibrato: 4);
        };
        sticker.OnUnstickAnimFinished += _ =>
        {
            Speaker.Play(Rng.Pick(Sounds.SoftDrops));
            sticker.Object.PunchScale(new Vector3(0.08f), 0.3f, vibrato: 4);
            sparkle.Play();
        };
        // The collider is wider than the card by 0.08 on each side, so a touch just off the edge
        // still counts.
        return sticker.With(sticker.stickerMeshRenderer, new BoxCollider(1.08f, 1.08f, 0.02f), sparkle);
    }

    private static Material Side(Shader shader, Color paper, int order)
    {
        var material = Material.Flat(shader);
        material.Order = order;
        // Scaling texture coordinates by 1.4 draws the picture at about 0.71 of the square. The
        // offset of -0.2 keeps it centred, as 0.5 * 1.4 - 0.2 = 0.5; coordinates that fall outside
        // the picture are blanked in print.
        material.TextureScale = new Vector2(PictureZoom);
        material.TextureOffset = new Vector2((1 - PictureZoom) / 2);
        material.Properties.Set("_Paper", paper);
        return material;
    }
}
