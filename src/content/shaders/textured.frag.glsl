uniform sampler2D _MainTex;

in vec4 tint;
in vec2 spot;

out vec4 pixel;

void main()
{
    pixel = texture(_MainTex, spot) * tint;
}
