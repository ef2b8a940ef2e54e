// For effects in a window's list: nothing is drawn outside a rectangle of the world.

#include "include/surface.glsl"

uniform vec4 _Area; // Left, bottom, right and top.
uniform int _IsClip;

#fragment
void discardOutsideArea()
{
    if (_IsClip != 0 && (any(lessThan(world.xy, _Area.xy)) || any(greaterThan(world.xy, _Area.zw))))
        discard;
}
