layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;
layout(location = 4) in mat4 aTransform;
layout(location = 8) in vec4 aTint;

uniform mat4 uWorldToClip;
uniform vec4 uColor;
uniform vec4 uTiling;
uniform float uOutlineWidth;

out vec4 vColor;
out vec2 vUv;
out vec3 vLocal;
out vec3 vWorld;
out vec3 vNormal;

#pragma lighting

// The cofactors keep a normal upright on its surface under any scale, without an inverse.
vec3 worldNormal()
{
    vec3 x = aTransform[0].xyz;
    vec3 y = aTransform[1].xyz;
    vec3 z = aTransform[2].xyz;
    vec3 yz = cross(y, z);
    vec3 normal = mat3(yz, cross(z, x), cross(x, y)) * aNormal;
    return normal * inversesqrt(dot(normal, normal) + 1e-36) * (dot(x, yz) < 0.0 ? -1.0 : 1.0);
}

void main()
{
    vLocal = aPosition;
    vWorld = (aTransform * vec4(vLocal, 1.0)).xyz;
    vNormal = worldNormal();
    vUv = aUv * uTiling.xy + uTiling.zw;
    vec4 clip = uWorldToClip * vec4(vWorld, 1.0);

#ifdef OUTLINE
    clip += uWorldToClip * vec4(vNormal * uOutlineWidth * clip.w, 0.0);
    vColor = vec4(uColor.rgb, uColor.a * aTint.a);
#else
    vColor = aColor * aTint * uColor;
#endif

#ifdef VERTEX_LIT
    vec3 received = lightReceived(ambientOf(vNormal), diffuseOf(dot(vNormal, uToLight)));
    vColor.rgb = expose(vColor.rgb, received) + uEmission;
#endif

#ifdef BLENDED
    vColor.rgb *= vColor.a;
#else
    vColor.a = 1.0;
#endif

#ifdef VERTEX_SHADED
    vColor = light(vColor, vNormal, vWorld);
#endif

    // The engine's depth runs from 0 to w, OpenGL's from -w.
    gl_Position = vec4(clip.xy, 2.0 * clip.z - clip.w, clip.w);
}
