// Compiled as MERGED, INSTANCED or JOINTED, and each of those once more with DEPTH_ONLY for the shadow map.
// Light is summed per vertex, which leaves little work per pixel: that is what counts on software GL.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 jointAndGlow;

#if defined(INSTANCED)
layout(location = 4) in mat4 model;
layout(location = 8) in vec4 tint;
layout(location = 9) in float unlit;
#elif defined(JOINTED)
// Every figure of a pass is drawn in one call: each corner names its figure, whose joints and tint are read from the poses.
layout(location = 4) in float owner;
uniform samplerBuffer poses;
const float unlit = 0.0;
#else
const vec4 tint = vec4(1.0);
const float unlit = 0.0;
#endif

uniform mat4 worldToClip;

#ifndef DEPTH_ONLY
uniform mat4 worldToShadow;
uniform float shadowOffset;
uniform vec3 toSun;
uniform vec3 sun;
uniform vec3 sky;
uniform vec3 bounce;

out vec4 shadedAndAlpha;
out vec4 sunlitAndContact;
out vec4 shadowPlaceAndHeight;
#endif

void main()
{
#if defined(JOINTED)
    int pose = int(owner) * POSE_TEXELS;
    int joint = pose + 4 * int(jointAndGlow.x);
    mat4 model = mat4(texelFetch(poses, joint), texelFetch(poses, joint + 1), texelFetch(poses, joint + 2), texelFetch(poses, joint + 3));
    vec4 tint = texelFetch(poses, pose + POSE_TEXELS - 1);
#endif
#if defined(MERGED)
    vec3 world = position;
    vec3 facing = normal;
#else
    vec3 world = (model * vec4(position, 1.0)).xyz;
    vec3 facing = normalize(mat3(model) * normal);
#endif
    gl_Position = worldToClip * vec4(world, 1.0);

#ifndef DEPTH_ONLY
    vec4 paint = color * tint;
    float glow = max(jointAndGlow.y / 255.0, unlit);
    vec3 ambient = mix(bounce, sky, facing.y * 0.5 + 0.5);
    float direct = max((dot(facing, toSun) + SUN_WRAP) / (1.0 + SUN_WRAP), 0.0);
    shadedAndAlpha = vec4(paint.rgb * mix(ambient, vec3(1.0), glow), paint.a);
    sunlitAndContact = vec4(paint.rgb * sun * direct, 1.0 - max(facing.y, 0.0)) * (1.0 - glow);
    // Looking the shadow up from a little outside the surface keeps a surface from shadowing itself.
    shadowPlaceAndHeight = vec4((worldToShadow * vec4(world + facing * shadowOffset, 1.0)).xyz, world.y);
#endif
}
