// Turns the steps of a jagged edge into ramps. A pixel on the corner of a step is blended with its neighbours, and
// one on the run between two steps with pixels further along the edge, so a straight edge stays sharp.

uniform sampler2D _MainTex;

in vec2 spot;

out vec4 pixel;

const vec3 Brightness = vec3(0.3, 0.55, 0.15);
const float Sensitivity = 12.0;
const float CornerBlend = 0.7;
const float RunBlend = 0.4;
const float RunReachPixels = 2.0;

float difference(vec3 a, vec3 b)
{
    return abs(dot(a - b, Brightness));
}

void main()
{
    vec3 centre = texture(_MainTex, spot).rgb;
    vec3 left = textureOffset(_MainTex, spot, ivec2(-1, 0)).rgb;
    vec3 right = textureOffset(_MainTex, spot, ivec2(1, 0)).rgb;
    vec3 below = textureOffset(_MainTex, spot, ivec2(0, -1)).rgb;
    vec3 above = textureOffset(_MainTex, spot, ivec2(0, 1)).rgb;

    float across = difference(left, centre) + difference(right, centre);
    float upward = difference(below, centre) + difference(above, centre);
    float contrast = max(across, upward);
    float corner = min(across, upward) / (contrast + 0.001);

    vec2 reach = fwidth(spot) * RunReachPixels;
    vec2 along = upward > across ? vec2(reach.x, 0.0) : vec2(0.0, reach.y);
    vec3 run = (texture(_MainTex, spot - along).rgb + texture(_MainTex, spot + along).rgb) / 2.0;
    vec3 around = (left + right + below + above) / 4.0;

    float amount = min(contrast * Sensitivity, 1.0) * mix(RunBlend, CornerBlend, corner);
    pixel = vec4(mix(centre, mix(run, around, corner), amount), 1.0);
}
