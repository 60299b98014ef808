uniform sampler2D picture;
in vec2 uv;
in vec4 color;
in vec4 inside;
out vec4 result;

void main()
{
    vec2 shown = clamp(min(inside.xy, inside.zw), 0.0, 1.0);
    result = texture(picture, uv) * color * (shown.x * shown.y);
}
