uniform vec4 _Color;
uniform vec4 _MainTexScaleOffset;

out vec4 tint;
out vec2 spot;

void main()
{
    tint = premultiplied(color * _Color);
    spot = uv * _MainTexScaleOffset.xy + _MainTexScaleOffset.zw;
    gl_Position = _ViewProjection * vec4(vec4(position, 1.0) * toWorld(), 1.0);
}
