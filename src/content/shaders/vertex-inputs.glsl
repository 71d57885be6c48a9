// Stands before every vertex shader.

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in vec4 extras; // Bone, second bone, the second bone's share, emission; each 0 to 255.

uniform mat4 _ViewProjection;

// Three rows for each matrix, from the mesh's space to the world.
#ifdef BONES
uniform vec4 _World[BONES * 3];

mat3x4 toWorld()
{
    int first = int(extras.x) * 3;
    int second = int(extras.y) * 3;
    float share = extras.z / 255.0;
    return mat3x4(
        mix(_World[first], _World[second], share),
        mix(_World[first + 1], _World[second + 1], share),
        mix(_World[first + 2], _World[second + 2], share));
}
#else
uniform vec4 _World[3];

mat3x4 toWorld()
{
    return mat3x4(_World[0], _World[1], _World[2]);
}
#endif

vec4 premultiplied(vec4 straight)
{
    return vec4(straight.rgb * straight.a, straight.a);
}
