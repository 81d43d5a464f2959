uniform vec3 uToLight;
uniform vec3 uKey;
uniform vec3 uSky;
uniform vec3 uEquator;
uniform vec3 uGround;
uniform vec3 uEmission;

uniform vec4 uEye; // A point (w = 1), or the direction towards an orthographic camera (w = 0).
uniform vec3 uViewUp;

uniform float uSharpness;
uniform float uSpecular;
uniform float uRim;
uniform float uMetal;
uniform float uReflection;
uniform float uTranslucency;

uniform vec3 uFogColor;
uniform vec4 uFogPlane; // Gives the distance ahead of the camera.
uniform vec4 uFog; // Thickness: x + y * distance, and the exponent z * distance + w * distance squared.

const float Wrap = 0.35;
const float KeyShare = 0.52;
const vec3 VioletShade = vec3(0.62, 0.8, 0.42); // How much of each channel full shade takes away.

// The sky's light from above, the ground's from below and the horizon's between.
vec3 ambientOf(vec3 normal)
{
    return mix(uEquator, normal.y > 0.0 ? uSky : uGround, abs(normal.y));
}

// The key light wraps a little past the terminator, so no side goes flat.
float diffuseOf(float towardsKey)
{
    return max(towardsKey + Wrap, 0.0) / (1.0 + Wrap);
}

// What a surface takes in from the sky and ground around it and from the key light.
vec3 lightReceived(vec3 ambient, float diffuse)
{
    return ambient + uKey * (KeyShare * diffuse);
}

// Less light deepens the colour rather than greying it; more than enough lightens it without clipping.
vec3 expose(vec3 albedo, vec3 light)
{
    vec3 purity = sqrt(max(1.0 - albedo / (max(albedo.r, max(albedo.g, albedo.b)) + 0.001), 0.0));
    float warmth = max(min(albedo.r, albedo.g) - albedo.b, 0.0); // Yellow must darken towards orange, not olive.
    vec3 shade = max(1.0 - light, 0.0);
    vec3 surplus = max(light - 1.0, 0.0);
    vec3 loss = shade * (VioletShade + 0.6 * (purity + shade * shade) + warmth * vec3(-0.45, 0.1, 0.5));
    return albedo * (max(1.0 - loss, 0.0) + 1.5 * surplus * (1.0 - albedo));
}

// What a mirror would see: a dim horizon between a bright floor and ceiling, and a soft box around the key light.
float studio(vec3 ray, out float softBox)
{
    float height = dot(ray, uViewUp);
    softBox = smoothstep(0.78, 0.9, dot(ray, uToLight));
    return 0.45 + 0.85 * smoothstep(-0.4, 0.3, height) + 0.62 * smoothstep(0.4, 1.0, -height);
}

// What the eye sees of a surface of this colour (premultiplied where it is blended) at a point that faces so.
vec4 light(vec4 color, vec3 normal, vec3 world)
{
#if defined(BLENDED) || defined(CUT_OUT)
    vec3 albedo = color.rgb / max(color.a, 0.001);
#else
    vec3 albedo = color.rgb;
#endif
    vec3 toEye = normalize(uEye.xyz - world * uEye.w);
    float facing = dot(normal, toEye);
    float edge = 1.0 - clamp(facing, 0.0, 1.0);

#ifdef VERTEX_LIT
    vec3 lit = albedo; // The vertices have lit the colour already; what the eye sees is left to do here.
#else
    float towardsKey = dot(normal, uToLight);
    vec3 ambient = ambientOf(normal);
    float diffuse = diffuseOf(towardsKey);
    vec3 received = lightReceived(ambient, diffuse);
#endif

#ifdef TRANSLUCENT
    // Light that enters on the key's side gathers opposite it, and the thick rim holds the deepest colour.
    float gathered = smoothstep(-0.25, 0.7, facing - towardsKey) * min(2.5 * facing, 1.0);
    received = mix(received, ambient + uKey * (0.14 + 1.2 * gathered - 0.3 * edge), uTranslucency);
#endif

    // A rational curve stands in for the power, which a software rasteriser is slow at.
    float miss = 1.0 - dot(normal, normalize(toEye + uToLight));
    float glint = 1.0 / (1.0 + uSharpness * miss * (1.0 + uSharpness * miss));
    float sheen = max(1.0 - 7.0 * miss, 0.0);
    vec3 shine = uKey * (uSpecular * (2.2 * glint + 0.14 * sheen * sheen)) + uRim * edge * edge * edge;

#ifdef MIRRORING
    float softBox;
    float mirrored = studio(2.0 * facing * normal - toEye, softBox);
#ifndef VERTEX_LIT
    received = mix(received, (ambient + 0.4 * uKey) * (0.75 * mirrored + 0.25 * diffuse), uMetal);
    shine += uMetal * softBox * 0.55 * (0.4 + 0.6 * albedo);
#endif
    shine += uReflection * (0.42 * softBox + mirrored * 0.55 * edge * edge);
#endif

#ifndef VERTEX_LIT
    vec3 lit = expose(albedo, received) + uEmission;
#endif
    shine = min(shine, 1.0);
    vec4 result = vec4(lit, 1.0) * color.a;
#ifdef BLENDED
    // A highlight sits on the surface, so it stays bright on what is half clear.
    result += vec4(shine, shine.g) * min(3.0 * color.a, 1.0) * (1.0 - result);
#else
    result = vec4(lit + shine * (1.0 - lit), 1.0);
#endif

#ifdef FOGGY
    float ahead = dot(uFogPlane, vec4(world, 1.0));
    float clearness = clamp(uFog.x + uFog.y * ahead, 0.0, 1.0) * exp(-ahead * (uFog.z + uFog.w * ahead));
    result.rgb = mix(uFogColor * result.a, result.rgb, clearness);
#endif
    return result;
}
