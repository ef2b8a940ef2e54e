// A five-texel Gaussian along one axis, in three filtered samples.

#include "include/image.glsl"

#fragment
vec4 blurred(vec2 texels)
{
    vec2 aside = 1.2 * texels / vec2(textureSize(_MainTex, 0));
    return texture(_MainTex, uv) * 0.4 + (texture(_MainTex, uv + aside) + texture(_MainTex, uv - aside)) * 0.3;
}
