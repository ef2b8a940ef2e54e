// The vertex stage of a material for blits: the source is _MainTex, and uv runs across it.

uniform sampler2D _MainTex;

varying vec2 uv;

#vertex
void main()
{
    uv = inUV;
    gl_Position = vec4(inUV * 2.0 - 1.0, 0.0, 1.0);
}
