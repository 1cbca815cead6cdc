// The vertex stage of a pass that covers its whole target.

uniform sampler2D _MainTex;

varying vec2 v_uv;

#ifdef VERTEX
void main()
{
    v_uv = a_uv;
    gl_Position = vec4(a_uv * 2.0 - 1.0, 0.0, 1.0);
}
#endif
