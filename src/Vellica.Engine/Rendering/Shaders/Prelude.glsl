// Put in front of every pass, after VERTEX or FRAGMENT and one of PLAIN, SKINNED, INSTANCED and POSED have been defined.

uniform mat4 u_view;        // world to camera, which looks along +z
uniform mat4 u_projection;
uniform vec3 u_lightTint;   // ambient plus directional light, at most 1
uniform float u_time;       // seconds

#ifdef VERTEX
#define varying out

layout(location = 0) in vec3 a_position;
layout(location = 1) in vec3 a_normal;
layout(location = 2) in vec2 a_uv;
layout(location = 3) in vec2 a_uv2;
layout(location = 4) in vec4 a_color;
layout(location = 11) in vec4 a_instance0;
layout(location = 12) in vec4 a_instance1;

#if defined(SKINNED)
layout(location = 5) in vec4 a_bones;
layout(location = 6) in vec4 a_weights;
layout(std140) uniform Bones { mat3x4 u_bones[256]; };

mat4 worldMatrix()
{
    ivec4 bones = ivec4(a_bones);
    mat3x4 blend = u_bones[bones.x] * a_weights.x + u_bones[bones.y] * a_weights.y;
    if (a_weights.z + a_weights.w > 0.0)
        blend += u_bones[bones.z] * a_weights.z + u_bones[bones.w] * a_weights.w;
    return mat4(transpose(blend));
}
#elif defined(INSTANCED)
layout(location = 7) in mat4 a_world;

mat4 worldMatrix() { return a_world; }
#elif defined(POSED)
mat4 worldMatrix() { return mat4(1.0); }
#else
uniform mat4 u_world;

mat4 worldMatrix() { return u_world; }
#endif

vec4 clipPosition() { return u_projection * (u_view * (worldMatrix() * vec4(a_position, 1.0))); }

#else
#define varying in

layout(location = 0) out vec4 fragColor;
#endif
