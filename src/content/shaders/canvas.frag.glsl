// The middle of a sliced sprite may be squeezed flat one way. Left to choose, the card would take its blurriest mip
// level there and smudge the frame, so the level follows the way that is squeezed least.

uniform sampler2D _MainTex;

in vec4 tint;
in vec2 spot;

out vec4 pixel;

const float SharpeningLevels = 0.4;

void main()
{
    vec2 texel = spot * vec2(textureSize(_MainTex, 0));
    float texelsPerPixel = max(min(length(dFdx(texel)), length(dFdy(texel))), 1.0);
    pixel = textureLod(_MainTex, spot, log2(texelsPerPixel) - SharpeningLevels) * tint;
}
