// The colour of a surface: its vertices' times the material's times the texture's.
// With the keyword CUTOUT, whatever is less opaque than _Cutoff is left out.

#include "include/common.glsl"

uniform vec4 _Color = vec4(1.0);
uniform sampler2D _MainTex;
uniform vec4 _MainTex_Tiling;
uniform float _Cutoff = 0.5;

varying vec3 world;
varying vec4 tint;
varying vec2 uv;

#vertex
void surfaceVertex(mat4 toWorld)
{
    world = place(toWorld);
    tint = inColor * _Color;
    uv = tiled(inUV, _MainTex_Tiling);
}

#fragment
vec4 surface()
{
    vec4 color = tint;
#ifdef TEXTURED
    color *= texture(_MainTex, uv);
#endif
#ifdef CUTOUT
    if (color.a < _Cutoff)
        discard;
#endif
    return color;
}
