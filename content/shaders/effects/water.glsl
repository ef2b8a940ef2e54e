#shader "Kesh/Water"
// A round pool. The main texture's opacity makes the glints, and the refraction layer's bends them.
#queue transparent
#include "include/surface.glsl"
#include "include/fog.glsl"

uniform sampler2D _RefractionLayer;
uniform vec4 _RefractionLayer_Tiling;

varying vec2 across;

#pass blend=alpha cull=off depth=test
#vertex
void main()
{
    surfaceVertex(placement());
    across = inUV;
}

#fragment
void main()
{
    float bend = texture(_RefractionLayer, tiled(across.yx, _RefractionLayer_Tiling)).a - 0.5;
    float glint = smoothstep(0.66, 0.74, texture(_MainTex, uv + bend * 0.4).a);
    float shore = 1.0 - smoothstep(0.46, 0.5, distance(across, vec2(0.5)));
    outColor = vec4(fogged(tint.rgb + glint * 0.22, world), tint.a * shore);
}
