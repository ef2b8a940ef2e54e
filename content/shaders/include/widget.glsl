// The widgets' shader, less its queue and its pass.
#include "include/common.glsl"

// Pictures and text in one batch. A glyph's coordinates are texels of the glyph atlas, moved far to the left.
const float GlyphMark = -8192.0;

uniform sampler2D _MainTex;
uniform sampler2D _GlyphTex;
uniform vec4 _ClipRect;     // Left, bottom, right and top, in the panel's space.
uniform vec4 _ClipSoftness; // How far inside each of those the fade ends.

varying vec4 tint;
varying vec3 uv;            // z is 1 for a glyph.
varying vec4 inside;        // How far inside each side, in widths of its fade.

#vertex
void main()
{
    place(placement());
    tint = inColor;
    uv = inUV.x < GlyphMark / 2.0 ? vec3(inUV.x - GlyphMark, inUV.y, 1.0) : vec3(inUV, 0.0);
    inside = vec4(inPosition.xy - _ClipRect.xy, _ClipRect.zw - inPosition.xy) / max(_ClipSoftness, 0.01);
}

#fragment
float coverage(float texelsPerPixel)
{
    vec2 texel = 1.0 / vec2(textureSize(_GlyphTex, 0));
    vec2 at = uv.xy * texel;
    if (texelsPerPixel < 1.25)
        return textureLod(_GlyphTex, at, 0.0).a;

    // A distant name plate would lose strokes to a single sample.
    vec2 reach = texel * min(texelsPerPixel / 4.0, 1.0);
    return (textureLod(_GlyphTex, at + reach, 0.0).a + textureLod(_GlyphTex, at + vec2(reach.x, -reach.y), 0.0).a
        + textureLod(_GlyphTex, at - reach, 0.0).a + textureLod(_GlyphTex, at - vec2(reach.x, -reach.y), 0.0).a) / 4.0;
}

void main()
{
    vec4 picture = texture(_MainTex, uv.xy);
    float texelsPerPixel = fwidth(uv.y);
    vec2 shown = clamp(min(inside.xy, inside.zw), 0.0, 1.0);
    outColor = tint * (uv.z > 0.5 ? vec4(1.0, 1.0, 1.0, coverage(texelsPerPixel)) : picture);
    outColor.a *= shown.x * shown.y;
}
