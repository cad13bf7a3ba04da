// Stands before every vertex stage.
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;
layout(location = 3) in vec3 packedNormal;
layout(location = 4) in vec3 lamp;

uniform mat4 viewProjection;

// The engine's clip space has depths from 0 to 1, where OpenGL's has them from -1.
vec4 project(vec3 world)
{
    vec4 clip = viewProjection * vec4(world, 1.0);
    return vec4(clip.xy, clip.z * 2.0 - clip.w, clip.w);
}
