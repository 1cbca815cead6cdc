// Characters. The key light is fixed to the camera, so that a face is well lit from wherever it is filmed.
// Vertex colour tints the surface; its alpha scales the outline's width.

uniform sampler2D _MainTex;
uniform vec4 _MainTex_ST = vec4(1.0, 1.0, 0.0, 0.0);
uniform vec4 _Color = vec4(1.0);
uniform vec4 _ShadeColor;                               // its alpha is how far it replaces the kind's own shade
uniform float _ShadeEdge;                               // moves the shadow's edge: -1 all lit, 1 all shaded
uniform float _Cutoff = 0.5;

uniform vec4 _RimLightColor = vec4(1.0, 0.92, 0.98, 1.0);
uniform float _RimLightExponent = 4.0;
uniform float _RimBright = 1.0;
uniform vec4 _regMaterialSpecularColor;                 // a gloss on cloth

uniform float _regOutlineThickness = 1.0;
uniform float _regOutlineFar = 150.0;                   // the distance at which the line starts to thin
uniform float _regOutlineZBias = 0.04;
uniform vec4 _regOutlineColor;                          // its alpha is how far it replaces the darkened surface

uniform sampler2D _MakeupSampler; // clear

uniform sampler2D _GlowSampler;
uniform sampler2D _GlowAlphaSampler;
uniform vec4 _GlowSampler_ST = vec4(1.0, 1.0, 0.0, 0.0);
uniform vec4 _GlowAlphaSampler_ST = vec4(1.0, 1.0, 0.0, 0.0);
uniform vec4 _regMaterialEmissionColor;
uniform float _enableLightUp;
uniform float _enablePicScroll;
uniform float _Lightuplevel;

uniform float _Saturation = 1.0;
uniform float _UruUruEye;                               // the tremble of a tearful eye
uniform float _SideFade;                                // 1 fades paint that the camera sees from the side

varying vec2 v_uv;
varying vec4 v_color;
#if !defined(OUTLINE) && !defined(PAINT)
varying vec3 v_light;                                   // towards the key light, away from the eye, and up
#endif

#if defined(SKIN) || defined(FACE)
const vec3 SHADE = vec3(0.98, 0.8, 0.83);
const vec3 INK = vec3(0.72, 0.42, 0.46);
#else
const vec3 SHADE = vec3(0.8, 0.73, 0.92);
const vec3 INK = vec3(0.56, 0.38, 0.6);
#endif

#ifdef VERTEX
const vec3 KEY_LIGHT = vec3(-0.42, 0.52, -0.74);

#ifdef OUTLINE
// The hull is pushed out on the screen, so that the line is even: about 0.025 units wide, but 1 to 2.2 pixels of 720.
vec4 hullPosition(vec3 place, vec3 normal, vec3 toEye, float scale)
{
    vec4 clip = u_projection * vec4(place - toEye * _regOutlineZBias * scale, 1.0);
    float pixel = 2.0 / 720.0;
    float least = pixel * min(1.0, _regOutlineFar * scale / abs(place.z));
    float width = clamp(0.025 * scale * u_projection[1][1] / clip.w, least, 2.2 * pixel) * _regOutlineThickness * a_color.a;
    vec2 outward = normal.xy - toEye.xy * normal.z / min(toEye.z, -0.1);
    outward /= max(length(outward), 0.3);
    clip.xy += outward * vec2(u_projection[0][0] / u_projection[1][1], 1.0) * width * clip.w;
    return clip;
}
#endif

void main()
{
    mat4 world = worldMatrix();
    vec3 place = (u_view * (world * vec4(a_position, 1.0))).xyz;
    vec3 turned = mat3(u_view) * (mat3(world) * a_normal);
    float scale = max(length(turned), 1e-9);
    vec3 normal = turned / scale;
    vec3 toEye = u_projection[3][3] > 0.5 ? vec3(0.0, 0.0, -1.0) : normalize(-place);

    v_uv = a_uv * _MainTex_ST.xy + _MainTex_ST.zw;
    v_color = vec4(a_color.rgb * _Color.rgb * mix(vec3(1.0), u_lightTint, 0.6), _Color.a);
#if defined(OUTLINE)
    gl_Position = hullPosition(place, normal, toEye, scale);
#elif defined(PAINT)
    v_uv.y += _UruUruEye;
    v_color.a *= a_color.a;
#ifdef DECAL
    // A little nearer along the line of sight, so that paint never flickers against the skin under it.
    place += toEye * 0.01 * scale;
    // How far the paint is turned aside, as the cosine of that turn: a face tipped up or down keeps its mouth.
    float facing = dot(normal, toEye);
    float turn = facing * inversesqrt(max(facing * facing + normal.x * normal.x, 1e-6));
    v_color.a *= mix(1.0, smoothstep(0.42, 0.64, turn), _SideFade);
#endif
    gl_Position = u_projection * vec4(place, 1.0);
#else
    v_light = vec3(dot(normal, KEY_LIGHT), dot(normal, toEye), normal.y);
    gl_Position = u_projection * vec4(place, 1.0);
#endif
}
#else

#if !defined(OUTLINE) && !defined(PAINT)
vec3 shaded(vec3 surface)
{
#ifdef FACE
    float edge = _ShadeEdge - 0.15;
#else
    float edge = _ShadeEdge + 0.22;
#endif
    float lit = gl_FrontFacing ? smoothstep(edge - 0.04, edge + 0.04, v_light.x) : 0.0;
    vec3 color = surface * mix(mix(SHADE, _ShadeColor.rgb, _ShadeColor.a), vec3(1.0), lit);

#if defined(CLOTH) || defined(LIGHTUP)
    color += _regMaterialSpecularColor.rgb * smoothstep(0.93, 0.97, v_light.x);
#endif

#ifndef FACE
    // The exponent narrows the rim, as a power would, but leaves it a crisp edge.
    float reach = 1.5 / (max(_RimLightExponent, 0.0) + 1.0);
    float rim = smoothstep(reach + 0.06, reach - 0.06, abs(v_light.y)) * smoothstep(-0.6, 0.3, v_light.z);
    color += (1.0 - color) * _RimLightColor.rgb * min(rim * 0.3 * _RimBright, 1.0) * float(gl_FrontFacing);
#endif
    return color;
}
#endif

#ifdef LIGHTUP
vec3 glowing(vec3 color, vec3 surface)
{
    vec3 glow = texture(_GlowSampler, v_uv * _GlowSampler_ST.xy + _GlowSampler_ST.zw * _enablePicScroll).rgb;
    vec4 mask = texture(_GlowAlphaSampler, v_uv * _GlowAlphaSampler_ST.xy + _GlowAlphaSampler_ST.zw * _enablePicScroll);

    // Lit from within, the cloth loses its shadows, and the scrolling colours show through it, on white lace too.
    color = mix(color, surface, clamp(_Lightuplevel, 0.0, 1.0) * _enableLightUp);
    vec3 strength = min(mask.r * mask.a * _regMaterialEmissionColor.rgb * 0.7 * _enableLightUp, 1.0);
    return mix(color, glow * 0.95 + 0.25, strength);
}
#endif

void main()
{
    vec4 surface = texture(_MainTex, v_uv);
#if (defined(FACE) || defined(HAIR)) && !defined(OUTLINE)
    // Make-up on a face; on hair, the shine and the partings, which so survive any tint.
    vec4 makeup = texture(_MakeupSampler, v_uv);
    surface.rgb = mix(surface.rgb, makeup.rgb, makeup.a);
#endif
    surface *= v_color;
#ifdef CUT_OUT
    if (surface.a < _Cutoff)
        discard;
#endif

#if defined(OUTLINE)
    fragColor = vec4(mix(surface.rgb * mix(vec3(1.0), surface.rgb, 0.8) * INK, _regOutlineColor.rgb, _regOutlineColor.a), 1.0);
#elif defined(EYE)
    fragColor = vec4(surface.rgb, 1.0);
#elif defined(DECAL)
    fragColor = vec4(mix(vec3(dot(surface.rgb, vec3(0.3, 0.59, 0.11))), surface.rgb, _Saturation), surface.a);
#elif defined(LIGHTUP)
    fragColor = vec4(glowing(shaded(surface.rgb), surface.rgb), 1.0);
#else
    fragColor = vec4(shaded(surface.rgb), 1.0);
#endif
}
#endif
