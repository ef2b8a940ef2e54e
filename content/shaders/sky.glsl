#shader "Kesh/Sky"
#queue background

uniform vec3 _Zenith = vec3(0.33, 0.56, 0.86);
uniform vec3 _Horizon = vec3(0.87, 0.88, 0.84); // Give the fog this colour too, and the land melts into the sky.
uniform mat4 ClipToView;
uniform mat4 ViewToWorld;
uniform vec3 TowardsSun;
uniform vec3 SunColor;

varying vec3 ray;

#pass
#vertex
void main()
{
    gl_Position = vec4(inUV * 2.0 - 1.0, 1.0, 1.0);
    ray = mat3(ViewToWorld) * (ClipToView * gl_Position).xyz;
}

#fragment
void main()
{
    vec3 direction = normalize(ray);
    float low = 1.0 - max(direction.y, 0.0);
    vec3 gradient = mix(_Zenith, _Horizon, low * low * low * low);

    float nearSun = dot(direction, TowardsSun);
    float halo = smoothstep(0.9, 1.0, nearSun);
    float glow = 0.35 * halo * halo * halo + smoothstep(0.9990, 0.9994, nearSun);
    outColor = vec4(gradient + SunColor * glow, 1.0);
}
