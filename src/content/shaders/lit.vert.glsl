// All light is worked out for each vertex: on a software rasteriser it is the pixels that cost.

uniform vec4 _Color;
uniform vec4 _GlowColor;
uniform vec3 _CameraPosition;
uniform vec3 _KeyDirection;
uniform vec3 _KeyColor;
uniform vec3 _FillColor;
uniform vec3 _HazeColor;
uniform float _HazeStart;
uniform float _HazeEnd;
uniform float _Rim;

out vec4 tint;

const float KeyStrength = 0.6;
const float KeyWrap = 0.2;
// A glow brightens what it lights and rims it with light, but keeps its colours and its darks: mixed towards white,
// a figure takes on the pale tones of the room behind it and looks see-through.
const float GlowGain = 0.45;
const float GlowLift = 0.06;
const float GlowRim = 0.35;
const vec3 GroundBounce = vec3(0.66, 0.58, 0.52);
const vec3 SkyShare = vec3(0.92);

void main()
{
    mat3x4 matrix = toWorld();
    vec3 world = vec4(position, 1.0) * matrix;
    vec3 facing = normalize(vec4(normal, 0.0) * matrix);
    vec4 paint = color * _Color;

    float key = max(dot(facing, _KeyDirection) + KeyWrap, 0.0) / (1.0 + KeyWrap);
    vec3 fill = _FillColor * mix(GroundBounce, SkyShare, facing.y * 0.5 + 0.5);
    vec3 shade = paint.rgb * (fill + _KeyColor * (key * KeyStrength));

    float edge = 1.0 - max(dot(facing, normalize(_CameraPosition - world)), 0.0);
    shade += _KeyColor * (_Rim * edge * edge * edge * (facing.y * 0.4 + 0.6));

    shade = mix(shade, _HazeColor, clamp((world.z - _HazeStart) / (_HazeEnd - _HazeStart), 0.0, 1.0));
    shade = mix(shade, paint.rgb, extras.w / 255.0);
    shade = min(shade, 1.0) * (1.0 + _GlowColor.rgb * GlowGain) + _GlowColor.rgb * (GlowLift + GlowRim * edge * edge);

    tint = premultiplied(vec4(shade, paint.a));
    gl_Position = _ViewProjection * vec4(world, 1.0);
}
