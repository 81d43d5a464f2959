uniform vec3 uToLight;
uniform vec3 uKey;
uniform vec3 uSky;
uniform vec3 uEquator;
uniform vec3 uGround;
uniform vec3 uEmission;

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
