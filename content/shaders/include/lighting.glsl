// Light is worked out for each vertex, which is exact for flat faces; only the sun's shadow is sampled per pixel.
// The vertex stage calls lightVertex, and the fragment stage then reads light.

uniform vec3 AmbientAbove;
uniform vec3 AmbientBelow;
uniform vec3 TowardsSun;
uniform vec3 SunColor;
uniform int PointLightCount;
uniform mat4 PointLightPlaces; // A position and a range in each column.
uniform mat4 PointLightColors;

varying vec3 unshadowedLight;

#ifdef SUN_SHADOWS
uniform mat4 WorldToShadow;
uniform vec3 ShadowShape; // The strength, then the size of a texel in the map and in the world.
varying vec3 shadowedLight;
varying vec3 shadowPoint;
#endif

#vertex
void lightVertex(vec3 world, vec3 normal)
{
    vec3 sun = SunColor * max(dot(normal, TowardsSun), 0.0);
    unshadowedLight = mix(AmbientBelow, AmbientAbove, normal.y * 0.5 + 0.5) + sun;
    for (int i = 0; i < PointLightCount; i++)
    {
        vec3 towards = PointLightPlaces[i].xyz - world;
        float fade = max(1.0 - length(towards) / PointLightPlaces[i].w, 0.0);
        unshadowedLight += PointLightColors[i].rgb * fade * fade * max(dot(normal, normalize(towards)), 0.0);
    }
#ifdef SUN_SHADOWS
    // Looking up the shadow from just above the surface keeps a face from shading itself.
    vec3 lifted = world + (normal * 2.0 + TowardsSun) * ShadowShape.z;
    shadowPoint = (WorldToShadow * vec4(lifted, 1.0)).xyz * 0.5 + 0.5;
    shadowedLight = unshadowedLight - sun * ShadowShape.x;
#endif
}

#fragment
#ifdef SUN_SHADOWS
uniform sampler2DShadow ShadowMap;

vec3 light()
{
    vec3 aside = vec3(0.5, 0.5, 0.0) * ShadowShape.y;
    float sunlit = (texture(ShadowMap, shadowPoint + aside) + texture(ShadowMap, shadowPoint - aside)) * 0.5;

    // Shadows fade out towards the edge of the map rather than end there.
    vec2 outwards = abs(shadowPoint.xy - 0.5);
    float beyond = smoothstep(0.42, 0.5, max(outwards.x, outwards.y));
    return mix(shadowedLight, unshadowedLight, max(sunlit, beyond));
}
#else
vec3 light()
{
    return unshadowedLight;
}
#endif
