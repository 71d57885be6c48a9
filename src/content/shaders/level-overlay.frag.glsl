// The level view is premultiplied, so its soft edges and glows fade without a dark fringe.
//
// It comes in from the top down, as a front lowered over the train, and goes the way it came, lifted off: part way,
// a soft edge runs across the picture. A plain fade would lay a ghost of the whole station over the train.

uniform sampler2D _RenderTex;
uniform float _Contribution;

in vec2 spot;

out vec4 pixel;

const float Softness = 0.12;

void main()
{
    float edge = mix(1.0 + Softness, -Softness, _Contribution);
    pixel = texture(_RenderTex, spot) * smoothstep(edge - Softness, edge + Softness, spot.y);
}
