// What nearly every shader needs: the camera, and where a vertex stands, skinned or not.

uniform mat4 WorldToClip;
uniform vec3 CameraPosition;
uniform float Time;

vec2 tiled(vec2 uv, vec4 tiling)
{
    return uv * tiling.xy + tiling.zw;
}

#vertex
#ifdef BONES
uniform mat4 Bones[BONES];

mat4 placement()
{
    ivec4 bones = clamp(ivec4(inBones), 0, BONES - 1);
    mat4 blend = Bones[bones.x] * inWeights.x;
    if (inWeights.x < 1.0)
        blend += Bones[bones.y] * inWeights.y + Bones[bones.z] * inWeights.z + Bones[bones.w] * inWeights.w;
    return blend;
}
#else
uniform mat4 ObjectToWorld;

mat4 placement()
{
    return ObjectToWorld;
}
#endif

// Sets the vertex's place on the screen and returns its place in the world.
vec3 place(mat4 toWorld)
{
    vec3 world = (toWorld * vec4(inPosition, 1.0)).xyz;
    gl_Position = WorldToClip * vec4(world, 1.0);
    return world;
}

// The cofactors keep a normal upright under an uneven scale, at far less cost than an inverse.
vec3 worldNormal(mat4 toWorld)
{
    vec3 x = toWorld[0].xyz, y = toWorld[1].xyz, z = toWorld[2].xyz;
    return normalize(mat3(cross(y, z), cross(z, x), cross(x, y)) * inNormal) * sign(dot(cross(x, y), z));
}
