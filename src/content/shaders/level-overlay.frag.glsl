// The level view is premultiplied, so its soft edges and glows fade without a dark fringe.

uniform sampler2D _RenderTex;
uniform float _Contribution;

in vec2 spot;

out vec4 pixel;

void main()
{
    pixel = texture(_RenderTex, spot) * _Contribution;
}
