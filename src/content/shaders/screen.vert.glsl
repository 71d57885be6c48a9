// Stretches a quad over the whole target.

out vec2 spot;

void main()
{
    spot = uv;
    gl_Position = vec4(uv * 2.0 - 1.0, 0.0, 1.0);
}
