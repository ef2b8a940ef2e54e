#shader "Kesh/Particles/Screen Clip"
#queue transparent
#include "include/particle.glsl"

// The bounds of what is drawn, from -1 to 1 across the screen.
uniform float _MinX = -1.0;
uniform float _MinY = -1.0;
uniform float _MaxX = 1.0;
uniform float _MaxY = 1.0;

#pass blend=additive cull=off depth=test
#fragment
void main()
{
    outColor = particle();
    vec2 place = (WorldToClip * vec4(world, 1.0)).xy;
    if (place.x < _MinX || place.y < _MinY || place.x > _MaxX || place.y > _MaxY)
        discard;
}
