in vec4 vColor;
in vec2 vUv;
in vec3 vLocal;
in vec3 vWorld;
in vec3 vNormal;

uniform sampler2D uTexture;
uniform float uTime;
uniform float uAspect;
uniform float uCutoff;

out vec4 oColor;

#pragma lighting

#pragma hook

void main()
{
    vec4 color = vColor;
#ifdef TEXTURED
    color *= texture(uTexture, vUv);
#endif
#ifdef SURFACE
    color = surface(color);
#endif
#ifdef CUT_OUT
    if (color.a < uCutoff)
    {
        discard;
    }
#endif
#if defined(LIT) && !defined(VERTEX_SHADED)
    vec3 normal = normalize(vNormal);
#ifdef TWO_SIDED
    normal = gl_FrontFacing ? normal : -normal;
#endif
    color = light(color, normal, vWorld);
#endif
    oColor = color;
}
