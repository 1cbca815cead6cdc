// The vertex stage of widgets, sprites, lines and particles.

uniform sampler2D _MainTex;
uniform vec4 _MainTex_ST = vec4(1.0, 1.0, 0.0, 0.0);
uniform vec4 _Color = vec4(1.0);

varying vec2 v_uv;
varying vec2 v_uv2;
varying vec4 v_color;
varying vec2 v_local;

#ifdef VERTEX
void main()
{
    v_uv = a_uv * _MainTex_ST.xy + _MainTex_ST.zw;
    v_uv2 = a_uv2;
    v_color = a_color * _Color;
    v_local = a_position.xy;
    gl_Position = clipPosition();
}
#endif
