// Stages, props and effects. All the work is done for each vertex, since scenery covers the whole screen.

uniform sampler2D _MainTex;
uniform vec4 _Color = vec4(1.0);
uniform vec2 _Scroll;                                   // texture widths a second
uniform float _Cutoff = 0.5;
uniform vec4 _ShadeColor = vec4(0.74, 0.68, 0.9, 1.0);

// These two may differ between instances, and so arrive as a_instance0 and a_instance1.
uniform vec4 _regMaterialDiffuseColor = vec4(1.0);
uniform vec4 _MainTex_ST = vec4(1.0, 1.0, 0.0, 0.0);

varying vec2 v_uv;
varying vec4 v_color;

#ifdef VERTEX
uniform float u_shadowStrength;
uniform vec4 u_fogColor;                                // its alpha is the density
uniform vec4 u_fogRange;                                // start and end

const vec3 SUN = vec3(0.42, 0.8, 0.42);

void main()
{
    v_uv = a_uv * a_instance1.xy + a_instance1.zw + fract(_Scroll * u_time);
    v_color = a_color * _Color * a_instance0;
#ifdef LIT
    float facing = dot(normalize(mat3(worldMatrix()) * a_normal), SUN);
    v_color.rgb *= mix(vec3(1.0), _ShadeColor.rgb, (1.0 - smoothstep(-0.5, 0.7, facing)) * u_shadowStrength) * u_lightTint;
#endif
    gl_Position = clipPosition();
    if (u_fogColor.a > 0.0)
        v_color.rgb = mix(v_color.rgb, u_fogColor.rgb, u_fogColor.a * smoothstep(u_fogRange.x, u_fogRange.y, gl_Position.w));
}
#else
void main()
{
    fragColor = v_color;
#ifdef TEXTURED
    fragColor *= texture(_MainTex, v_uv);
#endif
#ifdef CUT_OUT
    if (fragColor.a < _Cutoff)
        discard;
#endif
#ifdef SOLID
    fragColor.a = 1.0;
#endif
}
#endif
