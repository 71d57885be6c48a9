// Blends each pixel with its four neighbours as far as they differ in brightness across it.

uniform sampler2D _MainTex;

in vec2 spot;

out vec4 pixel;

void main()
{
    vec4 centre = texture(_MainTex, spot);
    vec4 left = textureOffset(_MainTex, spot, ivec2(-1, 0));
    vec4 right = textureOffset(_MainTex, spot, ivec2(1, 0));
    vec4 below = textureOffset(_MainTex, spot, ivec2(0, -1));
    vec4 above = textureOffset(_MainTex, spot, ivec2(0, 1));
    float contrast = abs(left.g - right.g) + abs(below.g - above.g);
    pixel = mix(centre, (left + right + below + above) * 0.25, min(contrast * 4.0, 0.5));
}
