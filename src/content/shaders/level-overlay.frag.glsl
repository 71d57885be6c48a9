// The level view is premultiplied, so its soft edges and glows fade without a dark fringe.
//
// It comes in from the bottom up, as a front raised from the ground before the train, and goes the way it came: part
// way, a soft edge runs across the picture. A plain fade would lay a ghost of the whole station over the train, and
// from the top down a roof would float in the sky.

uniform sampler2D _RenderTex;
uniform float _Contribution;

in vec2 spot;

out vec4 pixel;

const float Softness = 0.12;

void main()
{
    float edge = mix(-Softness, 1.0 + Softness, _Contribution);
    pixel = texture(_RenderTex, spot) * (1.0 - smoothstep(edge - Softness, edge + Softness, spot.y));
}
